using System.Globalization;

namespace Vyr.Scripts.Core;

// The tint stack, the hue, and the hero's experience bar.
public partial class Character
{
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
            Paint();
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

        var fill = fillColors.Count > 0 ? fillColors[^1].color : Color.Clear;
        var block = renderer.Material ??= new Material();
        var isSprite = renderer is SpriteRenderer;
        block.SetFloat(isSprite ? MaterialProperty.HitEffectBlend : MaterialProperty.FillPhase, fill.A);
        block.SetColor(isSprite ? MaterialProperty.HitEffectColor : MaterialProperty.FillColor, fill);
        block.SetFloat(MaterialProperty.HsvShift, CurrentHue);
    }
}
