/*
 * Builds the settings dialog around a BoxSettings, which supplies the button handlers and receives
 * the widgets it has to update: the switches, the language dropdown, the contact button and the
 * version text.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

public static class SettingsScreen
{
    /// <summary>
    /// Shared by the toggles, the dropdown and the buttons; the panel adds its margin on both
    /// sides, so they fill it exactly.
    /// </summary>
    private const float Inner = 392;

    public static UIElement Build()
    {
        var box = new BoxSettings
        {
            spriteChinese = Theme.Sprite("ui/flag-zh-CN"),
            spriteEng = Theme.Sprite("ui/flag-en"),
            spriteVie = Theme.Sprite("ui/flag-vi"),
        };
        var panel = FittedPanel("settings/title", Theme.Blue, Inner + (2 * PanelMargin), Column(12,
        [
            .. SoundToggles(box.switches, Inner),
            Dropdown("Language", box.OnChangeLanguageValued, Inner).As(out box.languageDropdown),
            Button("settings/contact", Tone.Blue, box.ShowCustomerService, Inner, 60).As(out var contact),
            Button("settings/privacy", Tone.Blue, box.ShowPrivacyPolicy, Inner, 60),
            Text(size: 18).Colored(Theme.Muted).As(out box.txtVersion),
        ]));
        box.switches.toggleSound.AsDefault();
        box.buttonCustomerService = contact.SceneObject;
        return Dialog("Settings", panel, box.CloseSetting).With(box);
    }
}
