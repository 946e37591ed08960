namespace Brassvale.Game.Progression;

/// <summary>A pass task's tip, shown above the play button of the task's row in the pass window.</summary>
public abstract class BattlePassBaseTipTaskBehaviour(WindowsSystem windows) : SeasonTipGuide(windows)
{
    protected override UiNode? PlayButton(GameTask task) =>
        Windows.GetWindow<BattlePassWindow>()?.GetTaskItem(task)?.GetPlayButton();
}
