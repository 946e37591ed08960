/*
 * Offers one language as a button that is ticked and locked while that language is in use. Init
 * attaches the press, which sets the language and then has WindowsSystem refresh the windows.
 */
namespace Brassvale.Game.Ui;

public sealed class LanguageItem : BaseUIView
{
    [Inject] private readonly Localization _localization = null!;
    [Inject] private readonly WindowsSystem _windowsSystem = null!;

    public LanguageItem(Language language)
    {
        Language = language;
        Button = Add(Kit.Button($"LANGUAGE_{language}", icon: "Check"));
        // The current language is a button that cannot be pressed, and this colour keeps it from
        // looking disabled.
        Button.UnInteractableColorBack = Theme.Buy;
    }

    public Language Language { get; }
    public BaseButton Button { get; }

    public void Init() => Button.SetCallback(SelectLanguage);

    public void UpdateLocalization()
    {
        var current = _localization.Language == Language;
        Button.SetInteractable(!current);
        Button.Image!.Active = current;
    }

    private void SelectLanguage()
    {
        // The language is set before the refresh, because windows read it from Localization as
        // they update.
        _localization.SetLanguage(Language);
        _windowsSystem.UpdateLocalization();
    }
}
