/*
 * Gives developers shortcuts that act directly on the game's own systems. Tick runs the actions
 * whose keys went down, and CheatsWindow calls the public methods from its buttons. Only Tick
 * checks the setting, so any other caller has to be gated itself. The rank and pet systems are
 * optional, and their cheats do nothing where they are absent.
 */
namespace Brassvale.Game.Framework;

/// <summary>Developer shortcuts. Neither the keys nor the window can be reached unless the Cheats setting is on.</summary>
public sealed class CheatsSystem(
    ProjectSettings settings, GlobalCurrencySystem globalCurrency, ICurrencySystem currency, GameTaskSystem tasks,
    GameBalanceConfigs balance, TimeSystem time, GameParamFactory parameters, CollectionSystem evidence,
    TycoonItemsFactory items, TycoonRoomFactory rooms, LevelSystem levels, TycoonBuildingsFactory buildings,
    TycoonBuildingsBuySystem buildingsBuy, TycoonRoomBuySystem roomBuy, GameProgressFactory progresses, RankSystem? ranks = null,
    PetSystem? pets = null,
    PetInventorySystem? petItems = null) : ITickableSystem
{
    /// <summary>
    /// Built on first use and then kept, since the entries refer to instance methods.
    /// </summary>
    private (ConsoleKey Key, Action Run)[] Keys => field ??=
    [
        (ConsoleKey.P, Pause), (ConsoleKey.F11, () => CheckTimeScale(3)), (ConsoleKey.F12, () => CheckTimeScale(10)),
        (ConsoleKey.S, AddSoft), (ConsoleKey.H, AddHard), (ConsoleKey.T, AddTokens), (ConsoleKey.P, AddPetPoints),
        (ConsoleKey.Q, AddEvidence), (ConsoleKey.R, SkipRunnerLevel), (ConsoleKey.F, () => CreateTask(1, 10)),
        (ConsoleKey.L, SkipTime), (ConsoleKey.K, ChangePrestige), (ConsoleKey.I, ChangeImprovements),
        (ConsoleKey.C, CompleteCurrentTask), (ConsoleKey.U, CompletePetsMissions), (ConsoleKey.Y, CompletePetsMissionsTimer),
    ];

    /// <summary>
    /// Any speed of 1 or more stops the game and anything slower returns it to 1, so pausing at
    /// triple speed does not bring triple speed back.
    /// </summary>
    public static void Pause() => Time.Scale = Time.Scale >= 1 ? 0 : 1;

    /// <summary>
    /// Works as a switch: from 0 or 1 it goes to the given scale, and from anything faster back to
    /// 1. Asking for 10 while at 3 therefore gives 1, and asking again gives 10.
    /// </summary>
    public static void CheckTimeScale(float scale) => Time.Scale = Time.Scale > 1 ? 1 : scale;

    public void Tick(float deltaTime)
    {
        if (!settings.Cheats) return;
        foreach (var (key, run) in Keys)
            if (Input.KeyDown(key)) run();
    }

    /// <summary>
    /// Adds five times the balance, so 100 becomes 600 and an empty purse stays empty.
    /// </summary>
    public void AddSoft() => Add(GameParamType.Soft, 5 * currency.GetCurrencyValue(GameParamType.Soft));

    public void AddHard() => globalCurrency.AddCurrency(GameParamType.Hard, 9000, GetRewardPlace.None);

    public void AddTokens() => Add(GameParamType.Tokens, 1000);

    public void AddExp() => Add(GameParamType.Prestige, 1000);

    /// <summary>
    /// The extra 1 gets it going from nothing: 0 becomes 1, and 10 becomes 31.
    /// </summary>
    public void ChangeImprovements() => Add(GameParamType.Improvements, 2 * currency.GetCurrencyValue(GameParamType.Improvements) + 1);

    public void ChangePrestige() => ranks?.ChangeRang(1);

    public void SkipTime() => time.SkipDay();

    public void SkipRunnerLevel() => parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId)?.Change(1);

    /// <summary>Pet currency, training points and a stock of every pet item.</summary>
    public void AddPetPoints()
    {
        globalCurrency.AddCurrency(GameParamType.PetCurrency, 1000, GetRewardPlace.Cheats);
        pets?.AddExp(10000);
        for (var id = 1; id <= 4; id++) petItems?.AddItem(id, 500);
    }

    /// <summary>
    /// Passes one huge time step to the pet system instead of waiting for it to build up over
    /// frames.
    /// </summary>
    public void CompletePetsMissions() => pets?.Tick(10000);

    public void CompletePetsMissionsTimer()
    {
        // Changes the cooldown by exactly what is left of it; without such a progress nothing
        // happens.
        if (progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.PetsMissionsCooldown, 1) is { } cooldown)
            cooldown.Change(cooldown.LeftValue);
    }

    /// <summary>Does nothing: purchases are never taken back.</summary>
    public void RemoveAllPurchases() { }

    public void AddEvidence()
    {
        for (var i = 0; i < 5; i++) evidence.AddItem(1);
    }

    public void CreateTask(int region, int id)
    {
        // Region and ID must both match a row, otherwise no task is added.
        if (balance.DefaultBalance.Tasks.Find(row => row.Region == region && row.ID == id) is { } row) tasks.AddTask(tasks.CreateTask(row));
    }

    public void CompleteCurrentTask()
    {
        // Takes the first task in the list, and does nothing when the list is empty.
        if (tasks.Tasks is not [var task, ..]) return;
        task.Complete();
        task.Finish();
    }

    /// <summary>Builds the whole location and takes every room and item as far as it goes here.</summary>
    public void OpenAll()
    {
        var (region, tables) = (levels.GetLevelId(), balance.DefaultBalance);
        // A region without its own row uses the last one, so the table must not be empty.
        var cap = (tables.TycoonRoomLevels.Find(row => row.Region == region) ?? tables.TycoonRoomLevels[^1]).MaxLevel;
        foreach (var building in buildings.Views.Where(building => !building.IsUnlocked)) buildingsBuy.Unlock(building.BuildingId);
        foreach (var room in rooms.Views.Where(room => room.Level < cap))
        {
            // A room at level 0 has to be unlocked before it is upgraded. The difference is worked
            // out after that, so if unlocking brings it to level 1, a cap of 10 leaves 9 levels to
            // add.
            if (room.Level == 0) roomBuy.Unlock(room);
            room.Upgrade(cap - room.Level);
        }

        foreach (var item in items.Items.Where(item => item.Config.Region <= region))
            while (!item.IsCap()) items.Upgrade(item);
    }

    private void Add(GameParamType type, float amount) => currency.AddCurrency(type, amount, GetRewardPlace.None);
}
