/*
 * Exercises the needs cycle of the station's staff, the icons shown for it, and the laboratory's
 * production. Each needs test starts a staffed station through Start, which shortens the cycle to
 * seconds, then sets the NeedsUnlocked flag and runs the game until an officer's trip begins or
 * ends. The flag comes after the rooms are built, except where a test adds a kitchen later on
 * purpose. The icon test drives the view factory directly with bare nodes, and the laboratory test
 * waits on a different flag and spans a restart.
 */
namespace Brassvale.Game.Tests;

public sealed class StaffNeedsTests
{
    [Fact]
    public void NobodyHasNeedsUntilTheyAreUnlocked()
    {
        using var game = Start();
        game.BuildRoom(StationPlay.Kitchen);
        // Sixty seconds is three full cycles of 20, so a timer that ran without the flag would
        // already show in the morality level.
        game.Run(60);
        Assert.All(game.All<ICharacterWithNeeds>(), officer => Assert.Equal(1, officer.GetMoralityLevel()));

        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        game.Run(10);

        // Ten of the cycle's 20 seconds have passed, so the level has fallen from 1 to about 0.5;
        // the range absorbs frame rounding.
        Assert.All(game.All<ICharacterWithNeeds>(), officer => Assert.InRange(officer.GetMoralityLevel(), 0.45f, 0.55f));
    }

    [Fact]
    public void AnOfficerWhoLeavesBeforeItsTimerEndsVisitsEveryNeedRoomInTurnAtAnEvenPace()
    {
        using var game = Start(balance =>
        {
            // A cycle of 1000 seconds cannot run out within the 180-second waits below, so a trip
            // that begins there has begun before the timer's end.
            balance.NeedTimeCycle = balance.NeedTimeCycleMax = 1000;
            balance.NeedTimeActivate = 990;
        });
        game.BuildEverything();
        var officer = game.First<CallCenterOfficerBehaviour>();
        // The other officers get a target far beyond the test's length, which keeps them from
        // competing for the need rooms.
        foreach (var other in game.All<CharacterWithNeedsBehaviour>().Where(other => other != officer))
            other.NeedTimerProgress.SetTarget(1e6f);
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        var rooms = game.Get<NeedsRoomSystem>().GetLevelRooms();

        // The first room is appended again to prove that the rotation wraps round after the last
        // one.
        foreach (var room in rooms.Append(rooms[0]))
        {
            game.RunUntil(() => officer.NeedProgressBar != null, 180);
            game.Run(0.2f);
            Assert.Equal(room, officer.NeedRoom!.RoomId);
            Assert.Null(officer.NeedsVisual);
            game.RunUntil(() => officer.NeedProgressBar is null);
            // The speed is compared after each visit, so the boost must not compound: a second one
            // on top would give 1.69 times the base speed.
            Assert.Equal(BaseCharacterBehaviour.BaseSpeed * 1.3f, officer.Speed, 3);
        }
    }

    [Fact]
    public void TheReceptionStaysOpenWhileThereIsNoKitchenAndClosesForLunchOnceThereIs()
    {
        using var game = Start();
        game.BuildRoom(StationRooms.Reception);
        var officer = game.First<ReceptionOfficerBehaviour>();
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        game.RunUntil(() => officer.NeedTimerProgress.IsCompleted && !officer.IsWorking);

        // With no kitchen the officer has to come back to work by itself, and its next break is
        // then awaited so that the kitchen appears while it is off duty.
        game.RunUntil(() => officer.IsWorking);
        game.RunUntil(() => !officer.IsWorking);
        Assert.Null(officer.NeedsVisual);
        game.BuildRoom(StationPlay.Kitchen);

        // No run stands between building the kitchen and this check, so the waiting officer must
        // set off as part of the building itself.
        Assert.True(officer.IsOnNeedTrip);
        game.RunUntil(() => officer.IsWorking, 240);
        Assert.Equal(BaseCharacterBehaviour.BaseSpeed * 1.3f, officer.Speed, 3);
    }

    [Fact]
    public void WithOnlyAKitchenOfficersGoThereEveryTime()
    {
        using var game = Start();
        game.BuildRoom(StationPlay.Kitchen);
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        var warden = game.First<WardenBehaviour>();

        // The waits are the check here: three trips must begin and end although the rotation has a
        // single room to offer.
        for (var meal = 0; meal < 3; meal++)
        {
            game.RunUntil(() => warden.NeedProgressBar != null, 180);
            game.RunUntil(() => warden.NeedProgressBar is null);
        }
    }

    [Fact]
    public void AReusedNeedIconForgetsItsLastOwnersAnchor()
    {
        using var game = Start();
        var icons = game.Get<NeedsViewFactory>();
        Node anchored = new(), plain = new() { LocalPosition = new Vector3(1, 0, 2) };
        anchored.Attach(new NeedsViewAnchor { Anchor = Vector3.UnitY * 2 });
        var icon = icons.Spawn(anchored);
        Assert.Equal(Vector3.UnitY * 2, icon.Position);
        icons.Remove(icon);

        // The same instance has to come back, or the position check below would say nothing about
        // reuse.
        Assert.Same(icon, icons.Spawn(plain));
        game.Step();

        Assert.Equal(plain.Position, icon.Position);
    }

    [Fact]
    public void TheLaboratoryStartsWhenImprovementsUnlockAndKeepsItsYieldUntilTapped()
    {
        using var game = Start();
        game.BuildRoom(StationRooms.Laboratory);
        var row = game.InScene<TycoonLaboratoryRoomView>().Config;
        game.Run(row.ProductionCycle + 1);
        Assert.False(game.InScene<LaboratoryRoomBubbleView>().IsShown);

        game.Get<GameFlags>().Set(GameFlag.ImprovementsUnlocked);
        // Two cycles and a second give two yields, which the restart must keep and a single tap
        // must pay out together.
        game.Run(row.ProductionCycle * 2 + 1);
        game.Restart();
        game.CloseWindows();
        game.Tap(game.InScene<LaboratoryRoomBubbleView>());

        Assert.Equal(row.Income * 2, game.Get<ICurrencySystem>().GetCurrencyValue(row.IncomeType));
        Assert.False(game.InScene<LaboratoryRoomBubbleView>().IsShown);
    }

    private static HeadlessGame Start(Action<BalanceConfig>? change = null) => StationPlay.StartStaffed(balance =>
    {
        (balance.NeedTimeCycle, balance.NeedTimeCycleMax, balance.NeedTimeActivate) = (20, 20, 5);
        // Runs after the short defaults are set, so a test's own values win.
        change?.Invoke(balance);
    });
}
