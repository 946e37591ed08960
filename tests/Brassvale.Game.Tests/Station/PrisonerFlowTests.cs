/*
 * Follows prisoners along their road from the police car through registration and the warden's
 * post to a cell and out to the bus. The tests wait for a stage with RunUntil, then compare what
 * different systems hold: behaviours, queue blocks, map points, the jailed count and prestige.
 * Most begin with the local Start, which fixes the number of spawned prisoners and can slow the
 * bus. The tests of the paused van timer and of the weighted draw start HeadlessGame themselves,
 * since they need other options.
 */
using static Brassvale.Game.Station.PrisonerBehaviorNew1;

namespace Brassvale.Game.Tests;

public sealed class PrisonerFlowTests
{
    [Fact]
    public void APrisonerGoesFromTheCarToTheVanAndPaysThere()
    {
        // With nobody spawned at the start, the first prisoner to appear is the one the car
        // brings, so the road is seen from its beginning.
        using var game = Start(prisoners: 0);
        game.RunUntil(() => game.All<PrisonerBehaviorNew1>().Count > 0);
        var prisoner = game.First<PrisonerBehaviorNew1>();
        // Taken while the prisoner is still new, because the last checks come after the character
        // has been switched off.
        var (view, worth) = (prisoner.Character,
            game.Get<CriminalsCollectionSystem>().GetExpBySkin(prisoner.Character.CurrentCharacterSkin));

        // The stages are awaited in this order, each with its own limit of 120, so a skipped or
        // swapped stage fails under its own name.
        foreach (var stage in new[] { LogicState.WaitingRegistration, LogicState.OnRegistration, LogicState.InWardenPost,
            LogicState.InCell })
            game.RunUntil(() => prisoner.Stage == stage, 120, stage.ToString());
        Assert.Equal(1, game.Jailed());
        game.RunUntil(prisoner.IsGoingToBus, 120);
        // Nothing is paid while he walks. The prestige arrives only when his character disappears
        // into the van.
        Assert.Equal(0, game.Prestige());
        game.RunUntil(() => !view.Active);

        Assert.Equal(worth, game.Prestige());
    }

    [Fact]
    public void ATapOnAWorkBarHurriesTheCycleAndPaysOnce()
    {
        using var game = Start(prisoners: 2);
        var officer = game.First<RegistrationOfficerBehaviour>();
        game.RunUntil(() => officer.IsWorking);
        var bar = officer.WorkBar!;

        game.Tap(bar, settle: false);
        // The game is not run between the tap and this second click, so both hit the same work
        // cycle. Prestige must then equal the income of one click, not two.
        bar.Find<ButtonCollider>()!.ClickCollider();

        Assert.Equal(game.Balance.PrestigeIncomeByClick, game.Prestige());
        game.RunUntil(() => !officer.IsWorking, 1.1f);
    }

    [Fact]
    public void TheWardenWaitsWhileTheCellsAreFull()
    {
        // Without this long timer a departure would empty places, and the cells would not stay
        // full for the 90 seconds watched below.
        using var game = Start(prisoners: 2, balance => balance.BusTimer = 10_000);
        var cells = game.Get<RoomQueueSystem>()
            .GetQueueBlock(StationRooms.Cells, QueueRoomType.TycoonRoom, StationRooms.PlacesBlock)!;
        game.RunUntil(cells.IsQueueIsFull, 300);
        var jailed = game.Jailed();

        game.Run(90);
        Assert.Equal(jailed, game.Jailed());
        Assert.False(game.First<WardenBehaviour>().IsWorking);

        // Sending one prisoner away frees one place, which must be enough to set the warden
        // working again.
        game.Get<PrisonerDepartureNewSystem>().ForceDeparture(1);
        game.RunUntil(() => game.First<WardenBehaviour>().IsWorking);
    }

    [Fact]
    public void TheVanStartsComingWhenTheFirstTutorialIsFinished()
    {
        // WaitForPlay is off so that the test takes over early and can look at the timer before
        // the first tutorial is finished.
        using var game = HeadlessGame.Start(new() { WaitForPlay = false });
        game.RunUntil(() => game.IsPlaying);
        var van = (VanBehaviour)game.Get<VehicleLogicSystem>().GetLogic(VehicleBehaviourType.LoadPrisonerBus)!;
        var timer =
            game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer, 1)!;
        // The timer already exists but stands still. Setting TutorialFinished releases it, and the
        // van then gets one full period plus 1 to come out.
        Assert.True(timer.IsPaused);

        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);

        game.RunUntil(() => van.IsOut, game.Balance.BusTimer + 1);
    }

    [Fact]
    public void PrisonersOnTheirWayToARejectedOrderLeaveTheLevel()
    {
        using var game = Start(prisoners: 4, balance => balance.BusTimer = 10_000);
        var orders = game.Get<OrdersSystem>();
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        orders.StartOrder(orders.Orders[1]);
        // The regular bus is 10,000 away, so whoever heads for the bus now was sent by the order.
        game.RunUntil(() => game.All<PrisonerBehaviorNew1>().Exists(prisoner => prisoner.IsGoingToBus()));
        var walking = game.All<PrisonerBehaviorNew1>().Find(prisoner => prisoner.IsGoingToBus())!.Character;

        // No game time passes after this call: the walker, his exit point and the jailed count
        // must all be settled by the time it returns.
        orders.RejectOrder(orders.CurrentOrder!);

        Assert.False(walking.Active);
        Assert.True(game.Get<MapPointsFactory>().GetPoint(PointType.TransitExitBusPoint, false)!.IsFree);
        // Behaviours with a positive ResourceId and the jailed total are kept apart, so a walker
        // removed from only one of them would show up here.
        Assert.Equal(game.All<PrisonerBehaviorNew1>().Count(prisoner => prisoner.ResourceId > 0), game.Jailed());
    }

    [Fact]
    public void ATutorialLetsGoOfAPrisonerForWhomTheWardenHasNoRoom()
    {
        using var game = Start(prisoners: 2);
        var officer = game.First<RegistrationOfficerBehaviour>();
        var line = game.Get<RoomQueueSystem>()
            .GetQueueBlock(StationRooms.Cells, QueueRoomType.TycoonRoom, StationRooms.LineBlock)!;
        // Closing every point of the line before the cells leaves a registered prisoner with
        // nowhere to go, which is the case TutorialHungry has to cope with.
        foreach (var point in line.BlockPoints) point.SetAvailable(false);
        game.RunUntil(() => officer.IsWorking && game.All<EmotionBehavior>().Count > 0);
        // Prisoner and chair are noted beforehand, since no EmotionBehavior may be left to lead
        // back to them afterwards.
        var (prisoner, chair) = (game.First<EmotionBehavior>().Character, game.InScene<RegistrationItemView>().PrisonerPoint);
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning);

        officer.TutorialHungry();

        Assert.False(prisoner.Active);
        Assert.True(chair.IsFree);
        Assert.Empty(game.All<EmotionBehavior>());
        // The freed desk must also serve the next prisoner; a chair or officer left in a
        // half-finished state would run into the limit.
        game.RunUntil(() => officer.IsWorking, 120);
    }

    [Fact]
    public void ATutorialCanHoldAndReleaseEveryoneOnThePrisonersRoad()
    {
        using var game = Start(prisoners: 0);
        var (cop, officer, warden) =
            (game.First<CarCopBehavior>(), game.First<RegistrationOfficerBehaviour>(), game.First<WardenBehaviour>());
        var desks = game.Get<TycoonRegistrationOfficersSystem>();
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning);
        // Four holds are set, each on a later stretch of the road, and they are passed one by one
        // in the same order. Setting them all before time runs keeps a prisoner from slipping past
        // a later one.
        cop.Pause();
        desks.SetPauseFlag(true);
        officer.SetPauseFlag(true);
        warden.SetPauseFlag(true);

        game.Run(40);
        Assert.Empty(game.All<PrisonerBehaviorNew1>());
        cop.Play();
        StaysAt(LogicState.WaitingRegistration);
        desks.SetPauseFlag(false);
        desks.Play();
        StaysAt(LogicState.OnRegistration);
        // Moves the prisoner on although the officer's own pause flag is still set.
        officer.ForceGoToWardenPost();
        StaysAt(LogicState.InWardenPost);
        // The flag is lifted first, then the warden takes the prisoner, and only then is his timer
        // cut to 1, so the jailing must follow within 1.1.
        warden.SetPauseFlag(false);
        warden.TryTakePrisoner();
        warden.SetTimerTime(1);
        game.RunUntil(() => game.Jailed() == 1, 1.1f);

        // Reaching a stage is not enough: after 20 more the prisoner must still be there, which
        // tells a hold from a passing visit. While nobody exists the comparison with null is
        // false, so the wait simply goes on.
        void StaysAt(LogicState stage)
        {
            game.RunUntil(() => game.All<PrisonerBehaviorNew1>().FirstOrDefault()?.Stage == stage, what: stage.ToString());
            game.Run(20);
            Assert.Equal(stage, game.First<PrisonerBehaviorNew1>().Stage);
        }
    }

    [Fact]
    public void CriminalsAreDrawnByWeightFromThoseTheRankHasOpened()
    {
        // At rank 1 the weights 3 and 1 give Zek2 a quarter of 4000 draws, about 1000. At rank 2
        // the total is 3 + 1 + 4 = 8, so Zek3 gets half, about 2000. Boss1 has a CharacterId and
        // must stay out in spite of its weight of 9; counted in, it would push Zek3 down to about
        // 940.
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.CriminalsCollection =
            [
                new() { Rank = 1, Skin = CharacterSkin.Zek1, Weight = 3 },
                new() { Rank = 1, Skin = CharacterSkin.Zek2, Weight = 1 },
                new() { Rank = 1, Skin = CharacterSkin.Boss1, Weight = 9, CharacterId = 99 },
                new() { Rank = 2, Skin = CharacterSkin.Zek3, Weight = 4 },
            ],
        });
        Dictionary<CharacterSkin, int> Draw() =>
            Enumerable.Range(0, 4000).CountBy(_ => game.Get<CriminalsCollectionSystem>().GetPrisoner()).ToDictionary();

        var before = Draw();
        game.SetRank(2);

        Assert.Equal([CharacterSkin.Zek1, CharacterSkin.Zek2], before.Keys.Order());
        Assert.InRange(before[CharacterSkin.Zek2], 900, 1100);
        Assert.InRange(Draw()[CharacterSkin.Zek3], 1850, 2150);
    }

    private static HeadlessGame Start(int prisoners, Action<BalanceConfig>? change = null) => StationPlay.StartStaffed(balance =>
    {
        // Equal bounds make the number of spawned prisoners exact. The caller's change comes last
        // and can override them.
        balance.MinSpawnPrisoners = balance.MaxSpawnPrisoners = prisoners;
        change?.Invoke(balance);
    });
}
