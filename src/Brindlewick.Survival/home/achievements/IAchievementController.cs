namespace Vyr.Scripts.Core;

/// <summary>Counts game events for one level of one achievement.</summary>
public interface IAchievementController
{
    double Current { get; set; }
    double Destination { get; }
    AchievementItem? AchievementItem { get; set; }
    AchievementInstance InstanceData { get; set; }

    /// <param name="fieldName">In lower case.</param>
    string? GetParameter(string fieldName);

    string GetDescription();

    string GetAchievementName();

    bool IsOneShot();

    bool IsComplete();

    /// <summary>Starts listening.</summary>
    void OnStart();

    /// <summary>Stops listening.</summary>
    void OnDestroy();

    void Update();

    /// <summary>A tracker of the same kind that shares these parameters and has no record yet.</summary>
    IAchievementController Clone();

    void Init(AchievementInstance instance);
}

/// <summary>A level's count has changed.</summary>
public readonly record struct AchievementChangeEvent(AchievementInstance data);

/// <summary>A level has been found complete.</summary>
public readonly record struct AchievementNotifyEvent(AchievementData data);
