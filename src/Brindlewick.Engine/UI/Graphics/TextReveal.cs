namespace Brindlewick.Engine.UI;

/// <summary>Brings the text of the <see cref="Label"/> on its object in letter by letter, on real time. The lines stay where they are.</summary>
public sealed class TextReveal : Component
{
    public float secondsPerLetter = 0.04f;

    private double startedAt;

    public bool IsRevealing { get; private set; }

    private Label Label => field ??= Require<Label>();

    public void Reveal(string text)
    {
        (Label.Text, Label.VisibleCharacters) = (text, 0);
        (startedAt, IsRevealing) = (Time.RealElapsed, true);
    }

    protected internal override void OnFrame()
    {
        if (!IsRevealing) return;

        Label.VisibleCharacters = (int)((Time.RealElapsed - startedAt) / secondsPerLetter);
        if (Label.VisibleCharacters >= Label.Text.Length) Finish();
    }

    protected override void OnDisable() => Finish();

    private void Finish() => (Label.VisibleCharacters, IsRevealing) = (int.MaxValue, false);
}
