/*
 * Arranges the settings dialog: five setting rows, the cloud save panel, the link buttons and a
 * last row with the version. The controls are only made and placed here; Init in another part of
 * the class attaches the callbacks of the rows and links, and Redraw paints the toggles and the
 * panel.
 */
namespace Brassvale.Game.Ui;

public sealed partial class GameSettingsWindow
{
    private readonly BaseButton _musicButton = Toggle();
    private readonly BaseButton _soundButton = Toggle();
    private readonly BaseButton _notificationsButton = Toggle();
    private readonly BaseButton _vibrationButton = Toggle();
    /// <summary>
    /// Made without a caption: UpdateLocalization writes the name of the current language on it.
    /// </summary>
    private readonly BaseButton _languageButton = Kit.Button().Size(420, 124);
    private readonly BaseButton _rateUsButton = Kit.Button("RATE_GAMES", Theme.Orange, "Star");
    /// <summary>
    /// Also captioned in UpdateLocalization, since its text joins a pen sprite with a localized
    /// string and so is no plain token.
    /// </summary>
    private readonly BaseButton _writeUsButton = Kit.Button();
    private readonly BaseButton _discordButton = Kit.Button("COMMUNITY", Theme.Premium, "Heart");
    /// <summary>
    /// Hidden until Init learns from IConsent whether the choice has to be offered in the settings.
    /// </summary>
    private readonly BaseButton _cmpButton = Kit.Button("CONSENT").Hidden();
    private readonly BaseButton _restorePurchasesButton = Kit.Button("RESTORE_PURCHASES").Hidden();
    private readonly BaseButton _termsButton = Link("TERMS_OF_USE");
    private readonly BaseButton _privacyButton = Link("PRIVACY_POLICY");
    private readonly UiLabel _versionText = Kit.Caption();
    private readonly UiShape _syncPanel = Kit.Well().AsRow();
    private readonly UiLabel _syncStatusText = Kit.Text();
    private readonly UiLabel _syncMsgText = Kit.Caption();
    private readonly BaseButton _syncButton = Kit.Button("SYNCHRONIZE").Size(420, 124);

    // Invisible, on either side of the version.
    private readonly BaseButton _adDebuggerButton = new BaseButton().Size(200, 80);
    private readonly BaseButton _cheatsButton = new BaseButton().Size(200, 80).Named("Cheats");

    /// <summary>
    /// The version label grows, which keeps the two blank buttons at the outer ends of the last
    /// row.
    /// </summary>
    public GameSettingsWindow() => Dialog("SETTINGS",
        Kit.Column(
            Setting("Music", "MUSIC", _musicButton),
            Setting("Sound", "SOUND", _soundButton),
            Setting("Bell", "NOTIFICATIONS", _notificationsButton),
            Setting("Vibration", "VIBRATION", _vibrationButton),
            Setting("Globe", "LANGUAGE", _languageButton)).Gap(16),
        _syncPanel.With(Kit.Lines(_syncStatusText, _syncMsgText), _syncButton),
        Kit.EvenRow(_rateUsButton, _discordButton),
        _writeUsButton,
        _cmpButton,
        _restorePurchasesButton,
        Kit.EvenRow(_termsButton, _privacyButton),
        Kit.Row(_adDebuggerButton, _versionText.Grow(), _cheatsButton)).WithIcon("Gear");

    /// <summary>
    /// The caption is null because DrawToggle writes ON or OFF and sets the colours at each redraw.
    /// </summary>
    private static BaseButton Toggle() => Kit.Button(null, Theme.Buy).Size(300, 124);

    private static BaseButton Link(string token)
    {
        // Kept in a local because AddText must be called on the button itself to make the label
        // that With then receives.
        var button = new BaseButton().StyledAsCard(Theme.Well).MinHeight(120).Justify(UiJustify.Center);
        return button.With(button.AddText(Kit.Caption(token).Colored(Theme.Blue.Darker(0.2f))));
    }

    /// <summary>
    /// The heading takes the spare width, so the buttons line up at the right end whatever the
    /// length of the text.
    /// </summary>
    private static UiShape Setting(string icon, string token, BaseButton button) =>
        Kit.Card(Kit.Icon(icon, 104), Kit.Heading(token).Left().Grow(), button).AsRow(28).Pad(28, 18, 20, 26);
}
