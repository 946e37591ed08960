namespace Brassvale.Game.Progression;

/// <summary>A challenge task's tip, shown above the play button of the task's row in the challenge window.</summary>
public abstract class SevenDayChallengeBaseTipTaskBehaviour(WindowsSystem windows) : SeasonTipGuide(windows)
{
    protected override UiNode? PlayButton(GameTask task) =>
        Windows.GetWindow<SevenDayChallengeWindow>()?.GetTaskItem(task)?.GetPlayButton();
}
