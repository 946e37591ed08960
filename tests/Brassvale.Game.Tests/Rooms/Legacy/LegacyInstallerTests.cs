/*
 * Guards how the container of the legacy station is put together and what its older systems do
 * there. The first test walks the OlderSet table against the resolved instances and checks order
 * and pool sizes. The next two click the chase rewards button, once with a mini-game added to the
 * balance and once with the shipped balance. The last plays on both stations and compares the raw
 * save texts, so that neither station writes over the other's orders, upgrades or time away.
 */
namespace Brassvale.Game.Tests;

public class LegacyInstallerTests
{
    // The older set, in its order: a single instance, or a pool of that many.
    private static readonly (Type Bound, int? Pool)[] OlderSet =
    [
        (typeof(CheatsSystem), null), (typeof(LevelNewSaveSystem), null), (typeof(TaskTutorialNewSystem), null),
        (typeof(AdPlacementNewSystem), null), (typeof(MathSystemNew), null), (typeof(CalculationNewSystem), null),
        (typeof(CurrencyNewSystem), null), (typeof(StartSpawnNewSystem), null), (typeof(GameTaskLogicSystem), null),
        (typeof(CalculationOfflineSystem), null), (typeof(RoomQueueSystem), null), (typeof(RoomCardFactory), null),
        (typeof(RoomCardSystem), null), (typeof(RoomRewardsSystem), null), (typeof(TycoonRoomFactory), null),
        (typeof(TycoonRoomBuySystem), null), (typeof(TycoonItemsFactory), null), (typeof(TycoonItemMultipleViewsFactory), null),
        (typeof(TycoonRoomAutomateSystem), null), (typeof(TycoonItemViewUpgradeSystem), null), (typeof(TycoonRoomTabletSystem), null),
        (typeof(TycoonNavmeshSystem), null), (typeof(TycoonRoomSelectedSystem), null), (typeof(EnvironmentControllerSystem), null),
        (typeof(BrassvaleInitGameParams), null), (typeof(BusWardenClaimerBehaviour), 2), (typeof(PrisonerBehaviour), 100),
        (typeof(WanderingCharacterBehaviour), 10), (typeof(EnvironmentCharacterBehaviour), 20), (typeof(OrderBus), 1),
        (typeof(TutorialPoliceCarBehaviour), 1), (typeof(PoliceCarNewBehaviour), 1), (typeof(VanBehaviour), 1),
        (typeof(EnvironmentCarBehaviour), 10), (typeof(CashFxFactory), null), (typeof(CashFx), 20), (typeof(UpgradeItemFX), 10),
        (typeof(SpawnPrisonerSystem), null), (typeof(PrisonerDepartureNewSystem), null), (typeof(TutorialNewSystem), null),
        (typeof(SoftTutorialSystem), null), (typeof(BadgesFactory), null),
    ];

    [Fact]
    public void TheFirstStationsContainerBuildsTheOlderSetInItsOrderWithItsPoolSizes()
    {
        using var game = LegacyPlay.Start();
        // The positions in this list stand for the order of binding, which the loop compares with
        // the table.
        var bound = game.Container.ResolveAll<object>();
        // Starting at -1 lets the first row match at index 0 and still catches a missing type,
        // because FindIndex returns -1 and -1 > -1 is false.
        var at = -1;
        foreach (var (type, size) in OlderSet)
        {
            // Single instances are matched by their exact type, so a derived class does not count.
            // Pools are found through their ItemType.
            var index = size is null
                ? bound.FindIndex(instance => instance.GetType() == type)
                : bound.FindIndex(instance => instance is IPool pool && pool.ItemType == type);
            Assert.True(index > at, $"{type.Name} is bound at {index}, before the row above it at {at}");
            // The type is put on both sides of the comparison so that a failure names the pool
            // whose size is wrong.
            if (size is { } initial) Assert.Equal((type, initial), (type, ((IPool)bound[index]).InitialSize));
            at = index;
        }

        // The first generation's engines answer for the level; the table's own stand beside them.
        Assert.IsType<TutorialSystem>(game.Get<ITutorial>());
        Assert.IsType<TaskTutorialSystem>(game.Get<ITaskTutorialSystem>());
        // The newer tutorial is bound but must stay uninitialised, as TutorialSystem is the one
        // that answers for ITutorial here.
        Assert.False(game.Get<TutorialNewSystem>().IsInitialised);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(2, new[] { 100f, 200f })]
    [InlineData(3, new[] { 100f, 200f, 400f })]
    public void TheChaseRewardsButtonPaysEachReachedStageOnce(int reached, float[] stages)
    {
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance => balance.MiniGames.Add(new MiniGameConfig
            {
                Id = LegacyStation.LevelId - 1,
                Stages = [.. stages.Select((soft, i) => new MiniGameStageConfig { StageId = i + 1, Rewards = [new(GameParamType.Soft, soft)] })],
            }),
        });
        var soft = game.Get<ICurrencySystem>().Soft;
        // Progress starts at 1, so only the first stage has been reached. The parameter is created
        // as global, not tied to one level.
        var progress = game.Get<GameParamFactory>().CreateParam(GameParamOwnerType.GameSystem, GameParamType.TapGameProgress, 1, global: true);
        var button = game.Window<LegacyMainWindow>().ChaseRewardsButton;

        var before = soft.Value;
        game.Click(button);
        Assert.Equal(before + stages[0], soft.Value);
        // A second click at the same progress must not pay the stage again.
        game.Click(button);
        Assert.Equal(before + stages[0], soft.Value);

        progress.SetValue(reached, true);
        game.Click(button);
        // Measured from the cash before the first click, so the sum covers all reached stages and
        // would show one that was paid twice or left out.
        Assert.Equal(before + stages.Take(reached).Sum(), soft.Value);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void OnTheShippedFirstStationTheButtonIsThereAndPaysNothingForItHasNoChase()
    {
        using var game = LegacyPlay.Start();
        // Progress is set to 5 so that the missing mini-game, and not a lack of progress, is the
        // reason why nothing is paid.
        game.Get<GameParamFactory>().CreateParam(GameParamOwnerType.GameSystem, GameParamType.TapGameProgress, 5, global: true);
        var soft = game.Get<ICurrencySystem>().Soft.Value;
        game.Click(game.Window<LegacyMainWindow>().ChaseRewardsButton);
        Assert.Equal(soft, game.Get<ICurrencySystem>().Soft.Value);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheFirstStationKeepsItsOwnOrdersRoomUpgradesAndTimeAwayAndLeavesTheStationsAlone()
    {
        using var game = HeadlessGame.Start();
        // Saving now writes the texts of the ordinary station, which are kept for comparison
        // before the legacy station is entered.
        game.Get<SaveSystem>().Save();
        string[] shared = ["ORDERS", "ROOM_UPGRADE_SYSTEM", "OFFLINE"];
        var station = shared.ToDictionary(key => key, key => game.Store.GetString(key));
        Assert.All(station.Values, text => Assert.NotEqual("", text));

        game.VisitLevel(LegacyStation.LevelId);
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        var orders = game.Get<OrdersSystem>();
        // Rejecting an order gives the legacy station a state that can be recognised in its own
        // save text.
        orders.RejectOrder(orders.Orders[0]);
        game.Run(2);
        game.Get<SaveSystem>().Save();

        // The shared keys must hold exactly the same text as before, although the legacy station
        // has been played and saved in between.
        Assert.All(shared, key => Assert.Equal(station[key], game.Store.GetString(key)));
        // The legacy station saves under the same name with its level suffix added, which is what
        // keeps the two apart.
        var own = game.Store.GetString("ORDERS_" + game.Get<LevelSystem>().GetSaveSuffix());
        Assert.Contains($"\"State\":{(int)OrderState.Rejected}", own);
        Assert.Empty(game.TakeErrors());
    }
}
