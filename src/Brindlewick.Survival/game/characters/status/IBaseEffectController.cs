namespace Vyr.Scripts.Core;

/// <summary>A status effect on one character, or the template of one.</summary>
public interface IBaseEffectController
{
    /// <summary>Two effects of one definition replace each other only on the same channel.</summary>
    int Chanel { get; }

    EffectItem DataEffect { get; set; }
    Character AffectedCharacter { get; set; }
    Weapon? WeaponCause { get; set; }
    int Level { get; set; }

    /// <summary>Seconds at <see cref="Level"/>. Setting it sets <see cref="BaseDuration"/>.</summary>
    float DurationEffect { get; set; }

    /// <summary>Seconds at level 1.</summary>
    float BaseDuration { get; set; }

    void InitData(Character affected, Weapon? weaponCause, EffectItem effectItem);

    void OnEnable();

    void OnDisable();

    void Update();

    bool EndEffect();

    /// <summary>False for a kind that is over at once, whose template serves every cast.</summary>
    bool HaveToClone();

    IBaseEffectController Clone();

    void MergeOldEffect(IBaseEffectController oldEffect);
}
