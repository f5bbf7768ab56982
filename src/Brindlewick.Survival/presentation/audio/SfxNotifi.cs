namespace Zelkor.Audio;

/// <summary>Bus notice that a sound setting has changed.</summary>
public readonly struct SfxNotifi(TypeNotifySfx pType, object pValue)
{
    public readonly object value = pValue;
    public readonly TypeNotifySfx type = pType;
}

public enum TypeNotifySfx
{
    TurnSound,
    TurnMusic,
    PlaySound,
    PlayMusic,
    TurnVibration,
}
