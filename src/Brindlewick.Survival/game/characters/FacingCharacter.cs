namespace Vyr.Scripts.Core;

/// <summary>The sign of a model's horizontal scale.</summary>
public enum FacingCharacter
{
    LEFT = -1,
    NONE = 0,
    RIGHT = 1,
}

/// <summary>In degrees.</summary>
public enum FacingDirection
{
    RIGHT = 0,
    DOWN = 90,
    LEFT = 180,
    UP = 270,
}
