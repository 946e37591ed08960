namespace Brassvale.Game.Events;

/// <summary>Developer shortcuts of an event location. Neither the keys nor the window can be reached unless the Cheats setting is on.</summary>
public sealed class EliteCheatsSystem(
    ProjectSettings settings, GlobalCurrencySystem globalCurrency, ICurrencySystem currency, EliteGameTaskSystem tasks,
    TycoonItemsFactory items, GameEventSystem calendar) : ITickableSystem
{
    /// <summary>The rooms of an event lie within this span from its id up.</summary>
    private const int EventRoomSpan = 100;

    private (ConsoleKey Key, Action Run)[] Keys => field ??=
    [
        (ConsoleKey.P, CheatsSystem.Pause), (ConsoleKey.F5, () => CheatsSystem.CheckTimeScale(5)),
        (ConsoleKey.F8, () => CheatsSystem.CheckTimeScale(8)), (ConsoleKey.F11, () => CheatsSystem.CheckTimeScale(3)),
        (ConsoleKey.F12, () => CheatsSystem.CheckTimeScale(10)), (ConsoleKey.S, AddSoft), (ConsoleKey.H, AddHard),
        (ConsoleKey.T, AddTokens), (ConsoleKey.Q, CompleteTask),
    ];

    public void Tick(float deltaTime)
    {
        if (!settings.Cheats) return;
        foreach (var (key, run) in Keys)
            if (Input.KeyDown(key)) run();
    }

    public void AddSoft() => currency.AddCurrency(GameParamType.EliteSoft, 10_000_000, GetRewardPlace.None);

    public void AddHard() => globalCurrency.AddCurrency(GameParamType.Hard, 9000, GetRewardPlace.None);

    public void AddTokens() => currency.AddCurrency(GameParamType.EliteTokens, 1000, GetRewardPlace.None);

    public void CompleteTask() => tasks.Tasks.FirstOrDefault(task => !task.IsCompleted)?.Complete();

    /// <summary>Every item of the running event's rooms at its last level.</summary>
    public void OpenAll()
    {
        var first = calendar.EventId;
        foreach (var item in items.Items)
        {
            var room = item.Config.RoomId;
            if (item.Level >= item.Config.CapLevel || room < first || room >= first + EventRoomSpan) continue;
            items.Upgrade(item);
            item.SetLevel(item.Config.CapLevel);
        }
    }
}
