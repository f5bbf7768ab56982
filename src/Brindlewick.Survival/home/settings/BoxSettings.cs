/*
 * Connects the settings box to the owners of its values. Opening it loads the switches, selects
 * the current language in the drop-down, decides whether customer service is offered and writes
 * the version. Switch changes and saving go to SoundSwitches, while a new language goes to
 * Translations, whose change event rewrites the version label as long as the box is enabled.
 */
using System.Reflection;

namespace Brindlewick.Scripts.UI;

/// <summary>Sound, language and the publisher's pages. It keeps nothing itself: each setting is stored by its owner.</summary>
public sealed class BoxSettings : Component
{
    /// <summary>
    /// Both the place of "zh-CN" in LanguageCodes and the drop-down row for it, so reordering
    /// either list means changing this too.
    /// </summary>
    private const int Chinese = 0;

    /// <summary>In the order of the drop-down.</summary>
    private static readonly string[] LanguageCodes = ["zh-CN", "en", "vi"];

    /// <summary>
    /// Null when the assembly lacks the attribute; the label then shows just the translated word.
    /// </summary>
    private static readonly string? Version = typeof(BoxSettings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    public SoundSwitches switches = new();
    public Label txtVersion = null!;
    public Dropdown languageDropdown = null!;
    public Sprite spriteVie = null!, spriteEng = null!, spriteChinese = null!;
    public SceneObject buttonCustomerService = null!;

    public Toggle toggleSound => switches.toggleSound;
    public Toggle toggleMusic => switches.toggleMusic;
    public Toggle toggleVibrate => switches.toggleVibrate;

    public void ChangeSoundValue() => switches.ChangeSoundValue();

    public void ChangeMusicValue() => switches.ChangeMusicValue();

    public void ChangeVibrateValue() => switches.ChangeVibrateValue();

    public void SaveSetting() => switches.SaveSetting();

    public void CloseSetting() => SaveSetting();

    public void OnChangeLanguageValued(int index)
    {
        // An index outside the list keeps the present language: 1 gives "en", while 3 finds
        // nothing and falls back.
        Translations.Language = LanguageCodes.ElementAtOrDefault(index) ?? Translations.Language;
        CreateOptionData();
    }

    public void ShowCustomerService() => ZelkorVessamoSdkManager.Instance.ShowContactInformation();

    public void ShowPrivacyPolicy() => ZelkorVessamoSdkManager.Instance.ShowPrivacyPolicy();

    protected override void OnEnable()
    {
        switches.ShowSettings();
        CreateDropDownData();
        CheckShowButton();
        // Called once directly, because the event reports later changes and would leave the label
        // unwritten on opening.
        OnUpdateChangeLanguage();
        Translations.LanguageChanged.AddListener(OnUpdateChangeLanguage);
    }

    protected override void OnDisable() => Translations.LanguageChanged.RemoveListener(OnUpdateChangeLanguage);

    private void CreateDropDownData()
    {
        // A language missing from the list gives -1, and the drop-down keeps the row it had.
        if (Array.IndexOf(LanguageCodes, Translations.Language) is >= 0 and var index) languageDropdown.Value = index;
        CreateOptionData();
    }

    /// <summary>
    /// The names follow the selected row, not Translations.Language, so the row must be set before
    /// this runs. The order of the options must match LanguageCodes, as the row's index picks the
    /// code.
    /// </summary>
    private void CreateOptionData() => languageDropdown.Options = languageDropdown.Value == Chinese
        ? [new("中文", spriteChinese), new("英文", spriteEng), new("越南语", spriteVie)]
        : [new("Chinese", spriteChinese), new("English", spriteEng), new("Vietnamese", spriteVie)];

    private void CheckShowButton() => buttonCustomerService.SetActive(ZelkorVessamoSdkManager.Instance.IsShowCustomerServiceInformation);

    private void OnUpdateChangeLanguage() => txtVersion.Text = $"{Translations.Get("name/txt_version")} {Version}";
}
