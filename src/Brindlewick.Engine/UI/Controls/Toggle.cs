/*
 * Holds an on/off state that a press flips through IsOn, showing one of two optional objects to
 * match.
 */
namespace Brindlewick.Engine.UI;

public sealed class Toggle : Selectable
{
    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public readonly Signal<bool> onValueChanged = new();

    public SceneObject? shownWhenOn;
    public SceneObject? shownWhenOff;

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;

            SetWithoutNotice(value);
            // Comes last, so listeners find IsOn and both objects already changed.
            onValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        shownWhenOn?.SetActive(on);
        shownWhenOff?.SetActive(!on);
    }

    /// <summary>
    /// The IsOn setter would return early on an equal value and leave the objects unmatched.
    /// </summary>
    protected override void OnLoaded() => SetWithoutNotice(isOn);

    protected override void OnPressed() => IsOn = !IsOn;
}
