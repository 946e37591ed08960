/*
 * Shows a version heading and a scrolling text, both looked up from tokens that the creator may
 * replace, with one button to close.
 */
namespace Brassvale.Game.Ui;

/// <summary>What is new, shown once after an update.</summary>
public sealed class OnAppUpdateWindow : BaseWindow
{
    private readonly UiLabel _appVersionText = Kit.Heading();
    private readonly UiLabel _updateInfoText = Kit.Paragraph().Left().Top();
    private readonly BaseButton _button = Kit.Button("OK", Theme.Buy).Width(520);

    public OnAppUpdateWindow() => Dialog("APP_UPDATE_TITLE", Kit.Hero(Kit.Icon("gift", 300), Theme.Premium), _appVersionText,
        Kit.Well(Kit.Scroll(_updateInfoText)).MaxHeight(800), _button);

    public string VersionTextToken { get; init; } = "APP_UPDATE_VERSION";
    public string MainTextToken { get; init; } = "APP_UPDATE_TEXT";

    public override void Init()
    {
        base.Init();
        _button.SetCallback(Close);
    }

    /// <summary>
    /// The tokens are init properties, set only after the constructor has run, so the labels are
    /// filled here and not in the layout.
    /// </summary>
    public override void UpdateLocalization()
    {
        _appVersionText.Text = VersionTextToken.ToLocalized();
        // The translation marks line breaks with %3: "A%3B" is shown as A above B.
        _updateInfoText.Text = MainTextToken.ToLocalized().Replace("%3", "\n");
        base.UpdateLocalization();
    }
}
