/*
 * Keeps the run's figures on screen: time, coins, day, experience, and the health of hero and
 * boss. OnEnable, in the other half of the class, subscribes the handlers and calls some of them
 * once to fill the labels. cacheBoss says whose health goes to the boss bar; OnShowBoss sets it
 * and CloseBossLayers clears it. _isShowEffectClock remembers whether the clock is pulsing, so the
 * tweens start and stop only when that changes.
 */
using System.Globalization;

namespace Vyr.Scripts.Core;

// The clock, the counters, and the bars of the hero and the boss.
public sealed partial class GUIManager
{
    private const float HurrySeconds = 5;
    private const float LowHealthShare = 0.5f;

    public Label timeLabel = null!;
    public Label coinLabel = null!;
    public Label expLabel = null!;
    public Label levelCharacterLabel = null!;

    /// <summary>The day.</summary>
    public Label currentLevelGameLabel = null!;

    public Label healthLabel = null!;
    public Image fillTime = null!;
    public Image fillExp = null!;
    public Image fillHP = null!;
    public Image imgTimeBg = null!;
    public FloatVariable timeCountDown = null!;
    public SceneObject lowHPLayer = null!;
    public FeedbackPlayer OnMainCharacterHit = null!;

    /// <summary>Up from the warning until the day is over.</summary>
    public UIElement warningBoss = null!;

    /// <summary>Up from the warning until the boss arrives.</summary>
    public UIElement warningBossEffect = null!;

    /// <summary>Holds the boss's health bar.</summary>
    public UIElement layerHP = null!;

    public Image fillHPBoss = null!;
    public Label textHpBoss = null!;

    private bool _isShowEffectClock;
    private TweenPlayer? _cacheTimeTweenPlayer;
    private TweenPlayer? _cacheBgTimeTweenPlayer;
    private Character? cacheBoss;

    /// <summary>
    /// Null while there is no manager or no hero; the handlers then leave the hero's readouts as
    /// they are.
    /// </summary>
    private static Character? Player => GameCoreManager.InstanceRaw?.MainPlayer.OrNull();

    /// <summary>
    /// The label's parent, so hiding it takes the whole clock away and not just the digits.
    /// </summary>
    private SceneObject Clock => timeLabel.SceneObject.Parent!;

    public void UpdateTime()
    {
        var left = timeCountDown.Value;
        // The cast drops the fraction, so 12.7 seconds read as 12 and the last second reads as 0.
        timeLabel.SetNumber((int)left);
        // With 15 of 60 seconds left the fill is 0.25. Before a day is loaded there is no length
        // to divide by, and the fill stays as it is.
        if (GameCoreManager.InstanceRaw?.cacheLevelData is { } day) fillTime.FillAmount = left / day.timeLevel;

        // Only play switches the pulse, so a pause in the last seconds leaves it as it was. At
        // exactly 0 the range no longer matches and the pulse stops.
        if (Register.gameState.Value == GameState.Playing) SetClockEffect(left is > 0 and <= HurrySeconds);
        // The reset below waits until the pulse is off, since it would otherwise overwrite the
        // tweens at every change of the countdown.
        if (_isShowEffectClock) return;

        timeLabel.Color = Color.White;
        imgTimeBg.Transform.LocalScale = fillTime.Transform.LocalScale = Vector3.One;
    }

    public void OnChangeCoinMainPlayer() => coinLabel.Text = StringUtils.convertMoneyAndAddText(Register.currentCoin.Value);

    public void OnChangeLevel()
    {
        // Chinese wants a mark in front of the number as well as the word after it. Elsewhere day
        // 3 reads "3 DAY", if the word is "day".
        var ordinal = Translations.Language == "zh-CN" ? "第 " : "";
        var word = Translations.Get("name/txt_day").ToUpperInvariant();
        currentLevelGameLabel.Text = FormattableString.Invariant($"{ordinal}{Register.currentLevel.Value} {word}");
    }

    public void OnChangeExp(ChangeExpEvent change)
    {
        // The event can concern another character's data, and only the hero's own may move this
        // bar.
        if (change.Data == Register.userDataVariable.Value) OnShowExp(change.Data.currentExp);
    }

    public void OnUpdateExpEndlessMode(float currentExp) => OnShowExp(currentExp);

    /// <summary>
    /// Takes the total experience. Level, bar and label are all derived from it, so they cannot
    /// disagree.
    /// </summary>
    public void OnShowExp(double exp)
    {
        var (level, progress) = GameConfig.Instance.ProgressAt(exp);
        levelCharacterLabel.SetNumber(level);
        fillExp.FillAmount = progress;
        expLabel.SetNumber((int)GameConfig.Instance.ExpIntoLevel(exp));
    }

    public void OnInstantiateMainPlayer()
    {
        if (Player?.Health is { } health) ShowPlayerHealth(health.InitialHealth, health.MaxHealth);
    }

    public void OnHealthChange(HealthChange change)
    {
        // Changes are told apart by scene object. One that belongs to neither the hero nor the
        // cached boss is ignored.
        if (Player is { } player && change.mainObject == player.SceneObject)
        {
            ShowPlayerHealth(change.currentHealth, player.Health.MaxHealth);
        }
        else if (cacheBoss.OrNull() is { } boss && change.mainObject == boss.SceneObject)
        {
            fillHPBoss.FillAmount = (float)(change.currentHealth / boss.Health.MaxHealth);
            ShowFraction(textHpBoss, change.currentHealth, boss.Health.MaxHealth);
        }
    }

    public void OnDamage(VyrUltis.DamageEvent hit)
    {
        var hurt = hit.healthAffected;
        // Harm that the hero does to himself gives no feedback, but a hit without a character
        // behind it does, because a null cause differs from the hero's object.
        var isPlayerStruck = hurt.SceneObject == Player?.SceneObject && hit.CharacterCause?.SceneObject != hurt.SceneObject;
        if (isPlayerStruck && !hurt.Immortal && hit.damage > 0) OnMainCharacterHit.Play();
    }

    public void OnShowBoss(ShowBossEvent shown)
    {
        // Without a boss the event is the warning; with one it is the arrival.
        if (shown.boss is not { } boss)
        {
            layerHP.close();
            warningBoss.show();
            warningBossEffect.show();
            return;
        }

        // The clock stays hidden until PrePlay turns it on again. The bar is filled here because
        // OnHealthChange only reaches it once the boss's health changes.
        Clock.SetActive(false);
        cacheBoss = boss;
        fillHPBoss.FillAmount = (float)(boss.Health.CurrentHealth / boss.Health.MaxHealth);
        ShowFraction(textHpBoss, boss.Health.CurrentHealth, boss.Health.MaxHealth);
        warningBossEffect.close();
        layerHP.show();
    }

    /// <summary>
    /// Until this has run the two players are null, and SetClockEffect passes over them.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _cacheTimeTweenPlayer = fillTime.Get<TweenPlayer>();
        _cacheBgTimeTweenPlayer = imgTimeBg.Get<TweenPlayer>();
    }

    private static void ShowFraction(Label label, double current, double maximum)
    {
        // Built on the stack, so a health change needs no temporary strings. For 87.6 of 120,
        // slash is 2 and rest is 3, and the first 6 characters read "87/120".
        Span<char> text = stackalloc char[64];
        Math.Truncate(current).TryFormat(text, out var slash, "0", CultureInfo.InvariantCulture);
        text[slash] = '/';
        Math.Truncate(maximum).TryFormat(text[(slash + 1)..], out var rest, "0", CultureInfo.InvariantCulture);
        label.SetText(text[..(slash + 1 + rest)]);
    }

    private void ShowPlayerHealth(double current, double maximum)
    {
        fillHP.FillAmount = (float)(current / maximum);
        // Exactly half counts as low: 50 of 100 shows the layer.
        lowHPLayer.SetActive(fillHP.FillAmount <= LowHealthShare);

        // A hero who is still alive never reads as 0.
        ShowFraction(healthLabel, current is > 0 and < 1 ? 1 : current, maximum);
    }

    private void SetClockEffect(bool on)
    {
        // UpdateTime asks at every change of the countdown; without this the tweens would be
        // played anew each time.
        if (on == _isShowEffectClock) return;

        _isShowEffectClock = on;
        foreach (var pulse in (ReadOnlySpan<TweenPlayer?>)[_cacheTimeTweenPlayer, _cacheBgTimeTweenPlayer])
        {
            if (on) pulse?.Play();
            else pulse?.Stop();
        }
    }

    private void CloseBossLayers()
    {
        // The boss's object goes back to its pool, and may come out of it as somebody else.
        cacheBoss = null;
        layerHP.close();
        warningBoss.close();
        warningBossEffect.close();
    }
}
