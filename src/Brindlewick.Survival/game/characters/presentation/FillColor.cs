/// <summary>Tints its character for a moment of game time. Flashes may overlap; the tint shows until the last has ended.</summary>
public sealed class FillColor : Component
{
    public Color colorFill = Color.White;
    public Character CharacterOwner = null!;

    private readonly FillColorInfo colorInfo = new();

    // Not a routine for each flash: a busy battle has hundreds a second.
    private double? shownUntil;

    public void flash(float pDuration)
    {
        if (!IsRunning) return;

        // Taken off first, so that it goes on top of any tint that has come since.
        var until = Math.Max(shownUntil ?? 0, Time.Elapsed + pDuration);
        Hide();
        shownUntil = until;
        CharacterOwner.AppendFillColor(colorInfo);
    }

    protected override void OnCreate() => colorInfo.color = colorFill;

    protected override void OnFrame()
    {
        if (shownUntil is { } until && Time.Elapsed >= until) Hide();
    }

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        if (shownUntil is null) return;

        shownUntil = null;
        CharacterOwner.RemoveFillColor(colorInfo);
    }
}
