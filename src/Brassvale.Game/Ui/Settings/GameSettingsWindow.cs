/*
 * Runs the settings dialog. Init attaches the callbacks, and Open, UpdateLocalization and each
 * toggle end in Redraw, which reads the values back from GameSettings and Haptics, so the buttons
 * hold no state of their own. Addresses and mail go through Links, which tells the player when one
 * is not given. Two blank buttons beside the version open developer tools after repeated taps.
 */
namespace Brassvale.Game.Ui;

public sealed partial class GameSettingsWindow : BaseWindow
{
    private const string AppRatedKey = "IsAppRated";
    private const int DeveloperTaps = 3;

    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly AdSystem _ad = null!;
    [Inject] private readonly Localization _localization = null!;
    [Inject] private readonly RestoreInAppsSystem _restoreInAppsSystem = null!;
    [Inject] private readonly TextMessageFactory _textMessageFactory = null!;
    [Inject] private readonly TestTools _testTools = null!;
    [Inject] private readonly IConsent _consent = null!;
    [Inject] private readonly IKeyValueStore _store = null!;
    [Inject] private readonly Links _links = null!;
    [Inject] private readonly Haptics _haptics = null!;
    [Inject] private readonly DeviceInfo _device = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    public override void Init()
    {
        _languageButton.SetCallback(() => _windows.OpenWindow<LanguageWindow>());
        // The stored flags say what is off, so Redraw negates them: MuteMusic set to true paints
        // the button as OFF.
        BindToggle(_musicButton, () => _gameSettings.MuteMusic ^= true);
        BindToggle(_soundButton, () => _gameSettings.MuteSound ^= true);
        BindToggle(_notificationsButton, () => _gameSettings.DisablePushNotifications ^= true);
        BindToggle(_vibrationButton, () =>
        {
            // Two values describe vibration in opposite senses and have to flip together; the
            // button is painted from Haptics.Enabled.
            _gameSettings.DisableVibration ^= true;
            _haptics.Enabled ^= true;
        });
        _termsButton.SetCallback(() => _links.OpenDocument(LegalDocument.Terms));
        _privacyButton.SetCallback(() => _links.OpenDocument(LegalDocument.Privacy));
        _discordButton.SetCallback(() => _links.Open(_settings.DiscordLink));
        _rateUsButton.SetCallback(RateUs);
        _writeUsButton.SetCallback(WriteUs);
        _restorePurchasesButton.SetCallback(RestorePurchases);
        // SetCallback hands back the button, which lets the same statement set whether it is
        // shown.
        _cmpButton.SetCallback(ShowConsent).Active = _consent.IsRequiredInSettings;
        BindDeveloperTaps(_adDebuggerButton, _ad.ShowDebugger);
        BindDeveloperTaps(_cheatsButton, OpenCheats);
        _versionText.Text = $"v.{_device.Version}";
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        base.Open(list);
        Redraw();
    }

    public override void UpdateLocalization()
    {
        // The token is put together from the language, such as LANGUAGE_DE. The result is set as
        // finished text, so it has to be rebuilt here after each change of language.
        _languageButton.SetText($"LANGUAGE_{_localization.Language}".ToLocalized());
        _writeUsButton.SetText($"<sprite name=Pen> {"WRITE_US".ToLocalized()}");
        Redraw();
        base.UpdateLocalization();
    }

    private static void DrawToggle(BaseButton button, bool on)
    {
        button.SetText((on ? "ON" : "OFF").ToLocalized());
        button.SetColors(on);
    }

    private void Redraw()
    {
        DrawToggle(_musicButton, !_gameSettings.MuteMusic);
        DrawToggle(_soundButton, !_gameSettings.MuteSound);
        DrawToggle(_notificationsButton, !_gameSettings.DisablePushNotifications);
        DrawToggle(_vibrationButton, _haptics.Enabled);
        RedrawSync();
    }

    /// <summary>
    /// Combined delegates run in order, so the setting has changed by the time Redraw reads it.
    /// </summary>
    private void BindToggle(BaseButton button, Action toggle) => button.SetCallback(toggle + Redraw);

    private void BindDeveloperTaps(BaseButton button, Action action)
    {
        // The counter is captured by the lambda, so each button has its own. It is not reset: the
        // action runs on taps 3, 6, 9 and so on.
        var taps = 0;
        // Without the Cheats setting the button takes no presses, so the counter stays at 0.
        button.SetInteractable(_settings.Cheats);
        button.SetCallback(() =>
        {
            if (++taps % DeveloperTaps == 0) action();
        });
    }

    // An event location has shortcuts of its own.
    private void OpenCheats()
    {
        if (_levels.IsEvent()) _windows.OpenWindow<EventCheatsWindow>();
        else _windows.OpenWindow<CheatsWindow>();
    }

    private void RateUs()
    {
        _links.Open(_settings.GooglePlayLink);
        _store.SetString(AppRatedKey, "");
    }

    private void WriteUs()
    {
        var subject = $"{"EMAIL_FEEDBACK_SUBJECT".ToLocalized()} ({_device.Version})";
        // The dump is made inside the delegate, so the work of saving is done only once Links has
        // found an address to write to.
        _links.ComposeMail(subject, "data.json", () =>
        {
            _testTools.SaveToFile(out _, out var dump);
            return System.Text.Encoding.UTF8.GetBytes(dump);
        });
    }

    /// <summary>
    /// The callback tells whether the form came up; the player gets a message only when it did not.
    /// </summary>
    private void ShowConsent() => _consent.ShowFromSettings(shown =>
    {
        if (!shown) _textMessageFactory.SpawnMessage("INTERNET_CONNECTION_ERROR".ToLocalized());
    });

    private void RestorePurchases()
    {
        _restoreInAppsSystem.RestoreApp();
        _textMessageFactory.SpawnMessage("PURCHASES_RESTORED".ToLocalized());
        _restorePurchasesButton.Active = false;
    }
}
