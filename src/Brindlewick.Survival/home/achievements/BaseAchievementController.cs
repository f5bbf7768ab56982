/*
 * Gives achievement trackers their count, their texts and their copying. A configured instance
 * serves as the template: AchievementManager clones it for each level, then calls Init and
 * OnStart. A tracker's count lives in the profile's record, and changing it raises an event that
 * refreshes the list row.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vyr.Scripts.Core;

/// <summary>The public fields that <typeparamref name="T"/> declares are its parameters.</summary>
public abstract partial class BaseAchievementController<T> : IAchievementController where T : BaseAchievementController<T>
{
    /// <summary>
    /// A static field of a generic type exists once per T, so the reflection runs once for each
    /// kind. Fields inherited from a base class are left out.
    /// </summary>
    private static readonly FieldInfo[] Parameters = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    public AchievementItem? AchievementItem { get; set; }
    public AchievementInstance InstanceData { get; set; } = null!;

    public virtual double Destination => 1;

    public virtual double Current
    {
        get => InstanceData.current;
        set
        {
            // Setting the same count again raises no event, which spares the listeners a needless
            // row update.
            if (value == InstanceData.current) return;

            InstanceData.current = value;
            EventBus.Trigger(new AchievementChangeEvent(InstanceData));
        }
    }

    protected static MainGameData Profile => VariablesAndEventsRegister.Instance.mainGameSaveData.Value;

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// "[Current]" must match in case; other names are lowered first, so "[Target]" looks for a
    /// field called target in any casing. An unknown name becomes empty text.
    /// </summary>
    public virtual string GetDescription() => Placeholder.Replace(
        AchievementItem?.Description ?? "",
        match => match.Value == "[Current]" ? AsText(Current) : GetParameter(match.Groups[1].Value.ToLowerInvariant()) ?? "");

    public virtual string GetAchievementName() => AchievementItem?.Name ?? "";

    /// <summary>
    /// Expects a lower-case name. A value that grows by level is read at the record's level, so
    /// Init must have run.
    /// </summary>
    public virtual string? GetParameter(string fieldName) =>
        Array.Find(Parameters, parameter => parameter.Name.ToLowerInvariant() == fieldName)?.GetValue(this) switch
        {
            DoubleValueLevel growing => AsText(AtLevel(growing)),
            { } value => AsText(value),
            null => null,
        };

    public bool IsOneShot() => false;

    public virtual bool IsComplete() => Current >= Destination;

    public virtual void OnStart() { }

    public virtual void OnDestroy() { }

    public virtual void Update() { }

    public virtual IAchievementController Clone()
    {
        // The copy is shallow, so parameter objects are shared with the template. Its record is
        // cleared, and Current cannot be used until Init supplies one.
        var copy = (T)MemberwiseClone();
        (copy.InstanceData, copy.AchievementItem) = (null!, null);
        return copy;
    }

    public virtual void Init(AchievementInstance instance) =>
        (InstanceData, AchievementItem) = (instance, AchievementCollection.Instance.Find(instance.achievementID));

    protected static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected double AtLevel(DoubleValueLevel parameter) => parameter.GetValueLevel(InstanceData.level);
}
