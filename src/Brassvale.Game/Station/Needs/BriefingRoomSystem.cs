namespace Brassvale.Game.Station;

/// <summary>The bell that calls the card characters to the briefing room.</summary>
public sealed class BriefingRoomSystem(GameProgressFactory progresses, GameBalanceConfigs balance) : IInitSceneObjects
{
    public event Action? NeedTimerComplete;

    public void InitSceneObjects()
    {
        var timer = progresses.CreateProgress(GameProgressOwnerType.BriefingRoomSystem, GameParamType.NeedTimer,
            balance.DefaultBalance.NeedTimeCycle, 1, looped: true);
        timer.CompletedEvent += () => NeedTimerComplete?.Invoke();
    }
}
