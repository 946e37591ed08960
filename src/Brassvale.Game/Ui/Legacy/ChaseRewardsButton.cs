namespace Brassvale.Game.Ui;

/// <summary>The older station's button that pays the stages of its chase reached so far.</summary>
public sealed class ChaseRewardsButton : MainWindowButton
{
    [Inject] private readonly BrassvaleNewInstaller _installer = null!;

    public ChaseRewardsButton() : base(GamePlayElement.None, "HudChallenge", "HUD_CHASE_REWARDS", Theme.Alert) { }

    public override void OnPressedButton() => _installer.ReceiveRewards();
}
