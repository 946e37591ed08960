/*
 * Builds the window's fixed look once: the token picture, the waiting amount, the time with its
 * bar, the two production rates and the collect button. The fields are those whose content
 * changes; Open and ShowTokens write to them, and Init gives the button its action.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class IdleTokensWindow
{
    private readonly UiLabel _maxTimeText = Kit.Caption();
    private readonly UiLabel _currentTime = Kit.Text();
    private readonly UiLabel _incomeValue = Kit.Big().Colored(Theme.Ink);
    private readonly UiLabel _productionSpeed = Kit.Text();
    private readonly UiLabel _nextLevelSpeed = Kit.Text();
    private readonly BaseButton _button = Kit.Button("COLLECT", Theme.Buy);
    private readonly ProgressBar _slider = Kit.Bar(Theme.Gold, 60);

    public IdleTokensWindow()
    {
        OverStack();
        _incomeValue.OutlineWidth = 0;
        Dialog("IDLE_TOKENS_WINDOW_TITLE",
            Kit.Hero(Kit.Icon("Tokens", 280), Theme.Gold, 360),
            _incomeValue,
            Kit.Well(Kit.Row(Kit.Icon("Clock", 80), _currentTime.Left().Grow(), _maxTimeText), _slider).Gap(16),
            Kit.Card(_productionSpeed.Left(), _nextLevelSpeed.Left()).Gap(12),
            _button.Width(700)).WithIcon("Tokens");
    }
}
