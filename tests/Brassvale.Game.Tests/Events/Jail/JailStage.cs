namespace Brassvale.Game.Tests;

/// <summary>The Elite jail, entered from the station as the event frame does, on the shipped jail content.</summary>
internal sealed class JailStage : IDisposable
{
    public const int Registration = 10000, CheckOut = 10001, Kitchen = 10002, Mine = 10003, Cells = 10004;

    public JailStage(bool opened = true, Action<BalanceConfig>? balance = null, MemoryStore? store = null)
    {
        Game = HeadlessGame.Start(new() { Store = store, Balance = StationPlay.FreezeRank + (balance ?? (_ => { })) });
        Game.SetRank(Game.Balance.MinRankToPlayEvent);
        Enter();
        if (!opened) return;

        // A new event's first entry wipes the jail and waits for its tutorial; coming back finds the cells full.
        Game.Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        Leave();
        Enter();
    }

    public HeadlessGame Game { get; }

    public EliteCharactersSystem Characters => Game.Get<EliteCharactersSystem>();
    public TimeLineSimulationSystem Clock => Game.Get<TimeLineSimulationSystem>();
    public ElitePrisonersDeliverySystem Delivery => Game.Get<ElitePrisonersDeliverySystem>();
    public ElitePrisonersScheduleSystem Schedule => Game.Get<ElitePrisonersScheduleSystem>();
    public CharacterLogicSystem Logic => Game.Get<CharacterLogicSystem>();

    public List<EliteCharacterBehaviour> Prisoners =>
        [.. Logic.GetBehaviors(CharacterBehaviourType.EliteCharacter).OfType<EliteCharacterBehaviour>()];

    /// <summary>Goes from the station into the jail as the event window sends the player there.</summary>
    public void Enter()
    {
        Game.Get<GameEventSystem>().GoToEventScene();
        Game.RunUntil(() => Game.IsPlaying && Game.Get<LevelSystem>().IsEvent());
        Game.Windows.CloseWindow<EliteReturnToGameWindow>();
    }

    public void Leave()
    {
        Game.Get<IEventLocationChanger>().LeaveEventLocation();
        Game.RunUntil(() => Game.IsPlaying && !Game.Get<LevelSystem>().IsEvent());
    }

    /// <summary>Moves the jail clock to an hour of its day and lets the timetable hear of it.</summary>
    public void SetHour(float hour)
    {
        float day = Game.Balance.TimeSimulationDaySeconds, night = Game.Balance.TimeSimulationNightSeconds;
        var seconds = hour is >= 8 and <= 22 ? (hour - 8) / 14 * day : day + ((hour + 24 - 22) % 24) / 10 * night;
        var clock = Game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TimeSimulationSystem, GameParamType.Timer, 1)!;
        clock.SetCurrent(seconds, false);
        Game.Step();
    }

    public T Point<T>(PointType type) where T : PointView => (T)Game.Get<MapPointsFactory>().GetPoint(type, free: false)!;

    public void Dispose() => Game.Dispose();
}
