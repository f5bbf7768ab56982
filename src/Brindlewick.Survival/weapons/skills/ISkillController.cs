namespace Vyr.Scripts.Core;

/// <summary>A skill that a character carries while it is enabled, or the template of one.</summary>
public interface ISkillController
{
    Character Owner { get; set; }
    int Level { get; set; }

    void OnStart();

    /// <summary>Undoes whatever the skill set up.</summary>
    void OnDestroy();

    void Update();

    /// <summary>Whether <see cref="Update"/> is to run.</summary>
    bool IsActive();

    ISkillController Clone();

    void Init(Character owner);
}
