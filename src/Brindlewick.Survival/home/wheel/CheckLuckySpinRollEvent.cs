namespace Brindlewick.Scripts.UI;

/// <param name="currentRoll">The spins left today.</param>
public readonly record struct CheckLuckySpinRollEvent(int currentRoll);
