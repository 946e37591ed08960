/*
 * Builds the controls of the win sheet and arranges them in the constructor. They are made once,
 * as field initializers, which C# runs before the constructor body, so the other half of the class
 * can wire and fill them later.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class RunnerWinWindow
{
    private const int RewardSlots = 6;

    private readonly MiniGameRewardItemUI[] _rewardItems = [.. Enumerable.Range(0, RewardSlots).Select(_ => new MiniGameRewardItemUI())];
    private readonly UiLabel _tips = Kit.Heading();
    private readonly BaseButton _homeButton = Kit.Button("HOME");
    private readonly BaseButton _nextButton = Kit.Button("NEXT", Theme.Buy);
    private readonly OrderAdButton _watchAdButton = new();

    // A sheet, so that the camera's picture of the catch slides aside for it.
    public RunnerWinWindow() => Sheet("WIN",
        Kit.Hero(Kit.Stack(Kit.Confetti(), Kit.Icon("Trophy", 320)), Theme.Gold, 400),
        Kit.Section(_tips),
        Kit.Wrap(_rewardItems),
        _watchAdButton.Width(900),
        Kit.EvenRow(_homeButton, _nextButton).Gap(30)).WithoutClose().WithIcon("Star");

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        // The colon is added here, so the text is rebuilt with each localization.
        _tips.Text = $"{"CHALLENGE_REWARDS".ToLocalized()}:";
    }
}
