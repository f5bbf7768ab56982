using System.Globalization;

namespace Vyr.Scripts.Core;

// The tint stack, the hue, and the hero's experience bar.
public partial class Character
{
    /// <summary>Where a sprite's hit effect rests once its last tint is gone: a trace, never quite nothing.</summary>
    private const float SpriteRestingBlend = 0.01f;

    public Image? fillExp;
    public Label? levelCharacterLabel;
    public FeedbackPlayer? upLevelFeedBack;

    private readonly List<FillColorInfo> fillColors = [];

    public Renderer? MeshRenderer => field = field.OrNull() ?? modelCharacter?.GetInChildren<Renderer>();

    /// <summary>Degrees round the colour wheel.</summary>
    public float CurrentHue
    {
        get;
        set
        {
            field = value;
            if (MeshRenderer is { } renderer) BlockOf(renderer).SetFloat(MaterialProperty.HsvShift, value);
        }
    }

    /// <summary>Tints the model, as strongly as the colour is opaque, until it is removed or covered by a later one.</summary>
    public void AppendFillColor(FillColorInfo color)
    {
        fillColors.Add(color);
        Paint();
    }

    public void RemoveFillColor(FillColorInfo color)
    {
        fillColors.Remove(color);
        Paint();
    }

    public virtual void OnChangeExp(ChangeExpEvent change)
    {
        if (change.Data != Data) return;

        var (level, progress) = GameConfig.Instance.ProgressAt(VariablesAndEventsRegister.Instance.userDataVariable.Value.currentExp);
        var text = level.ToString(CultureInfo.InvariantCulture);
        if (levelCharacterLabel is not null && levelCharacterLabel.Text != text)
        {
            levelCharacterLabel.Text = text;
            upLevelFeedBack?.Play();
        }

        fillExp?.FillAmount = progress;
    }

    private void ClearFillColors()
    {
        fillColors.Clear();
        Paint();
    }

    private void Paint()
    {
        if (MeshRenderer is not { } renderer) return;

        var block = BlockOf(renderer);
        var isSprite = renderer is SpriteRenderer;
        var (amount, color) = isSprite
            ? (MaterialProperty.HitEffectBlend, MaterialProperty.HitEffectColor)
            : (MaterialProperty.FillPhase, MaterialProperty.FillColor);
        if (fillColors.Count > 0)
        {
            var fill = fillColors[^1].color;
            block.SetFloat(amount, fill.A);
            block.SetColor(color, fill);
        }
        else
        {
            block.SetFloat(amount, isSprite ? SpriteRestingBlend : 0);
        }

        block.SetFloat(MaterialProperty.HsvShift, CurrentHue);
    }

    private static Material BlockOf(Renderer renderer) => renderer.Material ??= new Material();
}
