public sealed partial class MasterInput
{
    /// <summary>
    /// Parsed into the definition from which each MasterInput builds its asset. Maps, actions and
    /// control schemes are looked up in code by the names given here, so a rename must also be made
    /// in PlayerActions, UIActions or the scheme properties. A binding's groups name entries of
    /// controlSchemes, with a semicolon between several: the pointer binding of Look serves both
    /// Keyboard&amp;Mouse and Touch. Submit and Cancel name no group. A composite builds one value
    /// from its parts, and a part may list several controls, as W and the up arrow both do for up.
    /// Lines must keep at least the closing quotes' indentation, or the literal won't compile.
    /// </summary>
    private const string Json = """
        {
          "name": "MasterInput",
          "maps": [
            { "name": "Player", "actions": [
              { "name": "Move", "type": "Value", "expectedControl": "Vector2", "initialStateCheck": true, "bindings": [
                { "path": "<Gamepad>/leftStick", "groups": "Gamepad" },
                { "name": "WASD", "composite": "Dpad", "groups": "Keyboard&Mouse", "parts": {
                  "up": ["<Keyboard>/w", "<Keyboard>/upArrow"],
                  "down": ["<Keyboard>/s", "<Keyboard>/downArrow"],
                  "left": ["<Keyboard>/a", "<Keyboard>/leftArrow"],
                  "right": ["<Keyboard>/d", "<Keyboard>/rightArrow"] } },
                { "path": "<XRController>/{Primary2DAxis}", "groups": "XR" },
                { "path": "<Joystick>/stick", "groups": "Joystick" } ] },
              { "name": "Look", "type": "Value", "expectedControl": "Vector2", "initialStateCheck": true, "bindings": [
                { "path": "<Gamepad>/rightStick", "groups": "Gamepad" },
                { "path": "<Pointer>/delta", "groups": "Keyboard&Mouse;Touch" },
                { "path": "<Joystick>/{Hatswitch}", "groups": "Joystick" } ] },
              { "name": "Fire", "type": "Button", "expectedControl": "Button", "bindings": [
                { "path": "<Gamepad>/rightTrigger", "groups": "Gamepad" },
                { "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/primaryTouch/tap", "groups": "Touch" },
                { "path": "<Joystick>/trigger", "groups": "Joystick" },
                { "path": "<XRController>/{PrimaryAction}", "groups": "XR" } ] } ] },
            { "name": "UI", "actions": [
              { "name": "Navigate", "type": "Value", "expectedControl": "Vector2", "initialStateCheck": true, "bindings": [
                { "name": "Gamepad", "composite": "2DVector", "groups": "Gamepad", "parts": {
                  "up": ["<Gamepad>/leftStick/up", "<Gamepad>/rightStick/up"],
                  "down": ["<Gamepad>/leftStick/down", "<Gamepad>/rightStick/down"],
                  "left": ["<Gamepad>/leftStick/left", "<Gamepad>/rightStick/left"],
                  "right": ["<Gamepad>/leftStick/right", "<Gamepad>/rightStick/right"] } },
                { "path": "<Gamepad>/dpad", "groups": "Gamepad" },
                { "name": "Joystick", "composite": "2DVector", "groups": "Joystick", "parts": {
                  "up": ["<Joystick>/stick/up"],
                  "down": ["<Joystick>/stick/down"],
                  "left": ["<Joystick>/stick/left"],
                  "right": ["<Joystick>/stick/right"] } },
                { "name": "Keyboard", "composite": "2DVector", "groups": "Keyboard&Mouse", "parts": {
                  "up": ["<Keyboard>/w", "<Keyboard>/upArrow"],
                  "down": ["<Keyboard>/s", "<Keyboard>/downArrow"],
                  "left": ["<Keyboard>/a", "<Keyboard>/leftArrow"],
                  "right": ["<Keyboard>/d", "<Keyboard>/rightArrow"] } } ] },
              { "name": "Submit", "type": "Button", "expectedControl": "Button", "bindings": [
                { "path": "*/{Submit}" } ] },
              { "name": "Cancel", "type": "Button", "expectedControl": "Button", "bindings": [
                { "path": "*/{Cancel}" } ] },
              { "name": "Point", "type": "PassThrough", "expectedControl": "Vector2", "bindings": [
                { "path": "<Mouse>/position", "groups": "Keyboard&Mouse" },
                { "path": "<Pen>/position", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/touch*/position", "groups": "Touch" } ] },
              { "name": "Click", "type": "PassThrough", "expectedControl": "Button", "bindings": [
                { "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "path": "<Pen>/tip", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/touch*/press", "groups": "Touch" },
                { "path": "<XRController>/trigger", "groups": "XR" } ] },
              { "name": "ScrollWheel", "type": "PassThrough", "expectedControl": "Vector2", "bindings": [
                { "path": "<Mouse>/scroll", "groups": "Keyboard&Mouse" } ] },
              { "name": "MiddleClick", "type": "PassThrough", "bindings": [
                { "path": "<Mouse>/middleButton", "groups": "Keyboard&Mouse" } ] },
              { "name": "RightClick", "type": "PassThrough", "bindings": [
                { "path": "<Mouse>/rightButton", "groups": "Keyboard&Mouse" } ] },
              { "name": "TrackedDevicePosition", "type": "PassThrough", "expectedControl": "Vector3", "bindings": [
                { "path": "<XRController>/devicePosition", "groups": "XR" } ] },
              { "name": "TrackedDeviceOrientation", "type": "PassThrough", "expectedControl": "Quaternion", "bindings": [
                { "path": "<XRController>/deviceRotation", "groups": "XR" } ] } ] }
          ],
          "controlSchemes": [
            { "name": "Keyboard&Mouse", "devices": ["<Keyboard>", "<Mouse>"] },
            { "name": "Gamepad", "devices": ["<Gamepad>"] },
            { "name": "Touch", "devices": ["<Touchscreen>"] },
            { "name": "Joystick", "devices": ["<Joystick>"] },
            { "name": "XR", "devices": ["<XRController>"] }
          ]
        }
        """;
}
