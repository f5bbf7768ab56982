/*
 * Gates the endless mode behind its unlock flag and, once it is open, chooses between a stored run
 * and a new one. PlayEndlessMode is the way in: a locked mode only shows a notice, an open one
 * goes on to CheckContinueEndless. While enabled, the panel listens to the current level and the
 * language, so that the day label follows both, and OnDisable takes the same two listeners off
 * again.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The way into the endless mode: explains the lock, offers the stored run, or starts a new one.</summary>
public sealed class PanelOtherModes() : NewRunPanel(PlayMode.Endless)
{
    public Label txtLevelEndless = null!;

    /// <summary>The lock.</summary>
    public SceneObject objUnlock = null!;

    /// <summary>The day is written only while this is fully opaque.</summary>
    public CanvasGroup objContinueEndless = null!;

    private static ZoneInstanceSave? EndlessSave => Profile.GetListZoneSave(PlayMode.Endless, 0);

    public static void ShowNotificationUnlockFeature(FeatureUnlock feature) => BoxGiftItem.ShowNotificationUnlockFeature(feature);

    public void PlayEndlessMode()
    {
        if (Register.isUnlockFeatureModeEndless.Value) CheckContinueEndless();
        else ShowNotificationUnlockFeature(FeatureUnlock.ModeEndless);
    }

    public void UpdateView() => UpdateTextContinue();

    public void UpdateTextContinue()
    {
        if (EndlessSave is { } save && objContinueEndless.Alpha == 1) txtLevelEndless.Text = Chapters.DayText(save.currentLevelInZone);
    }

    protected override void OnEnable()
    {
        objUnlock.SetActive(!Register.isUnlockFeatureModeEndless.Value);
        UpdateTextContinue();
        Register.currentLevel.AddListener(UpdateView);
        Translations.LanguageChanged.AddListener(UpdateView);
        Register.canContinueEndless.Value = Store.Load(SaveCanContinueEndless, false);
    }

    protected override void OnDisable()
    {
        Register.currentLevel.RemoveListener(UpdateView);
        Translations.LanguageChanged.RemoveListener(UpdateView);
    }

    /// <summary>An older profile holds its endless run in the zone save alone.</summary>
    private static void CheckOldEndlessData()
    {
        if (EndlessSave is { } save) GameManager.Instance.SaveDataToContinue(isStoryMode: false, save);
    }

    private void CheckContinueEndless()
    {
        // The zone save is converted only when no continue data is stored, so that it cannot
        // overwrite a newer run. This has to come before the stored run is asked for below.
        if (!Store.Has(SaveDataContinueEndless)) CheckOldEndlessData();
        // Both the zone save and the stored run must be there; if either is missing, a new run
        // starts without a question.
        if (EndlessSave is null || StoredRun.OfEndless() is not { } run)
        {
            StartInOwnMode();
            return;
        }

        Register.currentLevel.Value = run.Day;
        run.Offer($" ({run.DayText})\n{run.HeroText}", StartOver);
    }

    private void StartOver()
    {
        Register.canContinueEndless.Value = true;
        StartInOwnMode();
    }
}
