namespace Brassvale.Scenes;

// The timed event, reached as a player who has its rank and has been through its opening.
public sealed partial class HeadlessGame
{
    public void EnterEvent()
    {
        SetRank(Balance.MinRankToPlayEvent);
        Get<GameEventSystem>().GoToEventScene();
        RunUntil(() => IsPlaying && Get<LevelSystem>().IsEvent());
        // What the opening tutorial would do; a new event's first entry takes the flag away.
        Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        Get<TimeLineSimulationSystem>().ChangeTimUiViewActive(true);
        CloseWindows();
    }
}
