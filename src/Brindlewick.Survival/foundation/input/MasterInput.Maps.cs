public sealed partial class MasterInput
{
    /// <summary>
    /// Wraps one action map so that a single callbacks object can hear its actions. A derived view
    /// pairs each action with a method of that object in Handlers, and SetCallbacks subscribes
    /// those pairs and remembers them for the next change.
    /// </summary>
    public abstract class MapView<TCallbacks>(InputActionMap actions) where TCallbacks : class
    {
        /// <summary>
        /// The pairs now subscribed, kept because the same delegates are needed to unsubscribe
        /// them; empty while no callbacks are set.
        /// </summary>
        private (InputAction Action, Action<InputAction> Handler)[] handlers = [];

        public bool enabled => actions.Enabled;

        public InputActionMap Get() => actions;

        /// <summary>
        /// Enables this map alone, whereas MasterInput.Enable goes to the whole asset.
        /// </summary>
        public void Enable() => actions.Enable();

        public void Disable() => actions.Disable();

        /// <summary>Replaces whoever was given before. Each handler hears its action start, be performed and be cancelled.</summary>
        public void SetCallbacks(TCallbacks? instance)
        {
            // The old pairs must go while handlers still holds them; once it is overwritten they
            // could no longer be removed, and the previous object would go on being called. This
            // also keeps a repeated call with the same instance from subscribing it twice.
            foreach (var (action, handler) in handlers) action.RemoveListener(handler);
            // Null leaves no pairs, so the call then only unsubscribes.
            handlers = instance is null ? [] : Handlers(instance);
            foreach (var (action, handler) in handlers) action.AddListener(handler);
        }

        /// <summary>
        /// Asked for afresh on each SetCallbacks with a non-null instance. An action left out of
        /// the result is not passed to the callbacks.
        /// </summary>
        protected abstract (InputAction, Action<InputAction>)[] Handlers(TCallbacks instance);
    }

    /// <summary>
    /// A method is called for the start, the performing and the cancelling of its action alike, so
    /// an implementer that wants only one of them must check the action's state.
    /// </summary>
    public interface IPlayerActions
    {
        void OnMove(InputAction action);
        void OnLook(InputAction action);
        void OnFire(InputAction action);
    }

    /// <summary>
    /// Looks its actions up once, at construction, by their names in the Player map of Json.
    /// </summary>
    public sealed class PlayerActions(InputActionMap map) : MapView<IPlayerActions>(map)
    {
        public InputAction Move { get; } = map["Move"];
        public InputAction Look { get; } = map["Look"];
        public InputAction Fire { get; } = map["Fire"];

        /// <summary>
        /// An action added to the map in Json reaches the callbacks only after it has a property,
        /// an interface method and a pair here.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] Handlers(IPlayerActions instance) =>
        [
            (Move, instance.OnMove),
            (Look, instance.OnLook),
            (Fire, instance.OnFire),
        ];
    }

    /// <summary>
    /// SetCallbacks subscribes all ten methods, so one that an implementer has no use for still
    /// needs an empty body.
    /// </summary>
    public interface IUIActions
    {
        void OnNavigate(InputAction action);
        void OnSubmit(InputAction action);
        void OnCancel(InputAction action);
        void OnPoint(InputAction action);
        void OnClick(InputAction action);
        void OnScrollWheel(InputAction action);
        void OnMiddleClick(InputAction action);
        void OnRightClick(InputAction action);
        void OnTrackedDevicePosition(InputAction action);
        void OnTrackedDeviceOrientation(InputAction action);
    }

    /// <summary>
    /// Does for the UI map what PlayerActions does for the Player map, with the same lookup by name
    /// at construction.
    /// </summary>
    public sealed class UIActions(InputActionMap map) : MapView<IUIActions>(map)
    {
        public InputAction Navigate { get; } = map["Navigate"];
        public InputAction Submit { get; } = map["Submit"];
        public InputAction Cancel { get; } = map["Cancel"];
        public InputAction Point { get; } = map["Point"];
        public InputAction Click { get; } = map["Click"];
        public InputAction ScrollWheel { get; } = map["ScrollWheel"];
        public InputAction MiddleClick { get; } = map["MiddleClick"];
        public InputAction RightClick { get; } = map["RightClick"];
        public InputAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];
        public InputAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        /// <summary>
        /// The methods share one signature, so the compiler accepts a pair that joins an action to
        /// the wrong method; check the names by eye when editing.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] Handlers(IUIActions instance) =>
        [
            (Navigate, instance.OnNavigate),
            (Submit, instance.OnSubmit),
            (Cancel, instance.OnCancel),
            (Point, instance.OnPoint),
            (Click, instance.OnClick),
            (ScrollWheel, instance.OnScrollWheel),
            (MiddleClick, instance.OnMiddleClick),
            (RightClick, instance.OnRightClick),
            (TrackedDevicePosition, instance.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
        ];
    }
}
