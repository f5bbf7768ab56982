namespace Vyr.Scripts.Core;

/// <summary>One entry of a character's tint stack, told from the others by identity.</summary>
public sealed class FillColorInfo
{
    public Color color;

    public FillColorInfo()
    {
    }

    public FillColorInfo(FillColorInfo original) => color = original.color;
}
