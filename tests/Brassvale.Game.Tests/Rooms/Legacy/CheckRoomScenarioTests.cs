/*
 * Plays the check rooms 3 to 6, each in a game where the room starts at level 1 and so needs no
 * purchase. A test finds the room's scenario, runs until it plays, follows props, officer and
 * prisoner through one cycle until the scenario pauses, and then looks at what has been put back.
 * The checks follow the animation in time, so their order and the short runs between them matter.
 * The last test watches the card officer, who strolls independently of a cycle.
 */
namespace Brassvale.Game.Tests;

public class CheckRoomScenarioTests
{
    private static readonly Color White = new(1, 1, 1, 1);

    /// <summary>The level with one check room built from the start; <paramref name="more"/> changes the sheet further.</summary>
    private static HeadlessGame Start(int roomId, Action<BalanceConfig>? more = null) => LegacyPlay.Start(new()
    {
        Balance = balance =>
        {
            balance.ClickerRoomViews.Find(row => row.RoomId == roomId)!.StartLevel = 1;
            more?.Invoke(balance);
        },
    });

    /// <summary>
    /// Returns as soon as the state turns to Playing, so the timed checks of a caller count from
    /// the start of a cycle. The 400 seconds only limit the wait for that.
    /// </summary>
    private static T PlayingScenario<T>(HeadlessGame game, int roomId) where T : PrisonerBaseScenario
    {
        var scenario = game.ClickerRoom(roomId).Find<T>()!;
        game.RunUntil(() => scenario.State == AnimationScenario.AnimationState.Playing, 400);
        return scenario;
    }

    [Fact]
    public void TheDetectorTurnsItsReelsRunsTheBeltBackAndFlashesTheAlarmAsTheCheckEnds()
    {
        using var game = Start(3);
        var scenario = game.ClickerRoom(3).Find<DetectorRoomScenario>()!;
        Assert.Equal(Stances.Typing, scenario.SeatPoint.AnimationKeys[0]);
        // ToArray reads the rotations now, before the cycle. A lazy query would read the reels
        // again at the comparison below and find each equal to itself.
        var reels = scenario.Reels.Select(reel => reel.LocalRotation).ToArray();
        PlayingScenario<DetectorRoomScenario>(game, 3);
        Assert.Equal(Stances.Typing, scenario.Officer!.CurrentAnimation);
        Assert.All(scenario.Effects, effect => Assert.True(effect.IsPlaying));
        game.Run(1);
        Assert.All(scenario.Reels.Zip(reels), pair => Assert.NotEqual(pair.Second, pair.First.LocalRotation));
        // One second in, the belt has moved backwards but may not have passed -25, the offset it
        // must have reached when the scenario pauses.
        Assert.InRange(scenario.Conveyor.Offset, -25, -0.1f);
        Assert.Equal(White, scenario.AlarmLamp.Tint);

        // The alarm starts at nine tenths of the ten-second cycle.
        game.RunUntil(() => scenario.AlarmLamp.Tint.G < 0.5f, 10);
        // Red stays full while green has dropped, so the lamp has turned from white to red and has
        // not merely gone dark.
        Assert.Equal(1, scenario.AlarmLamp.Tint.R, 3);
        game.RunUntil(() => scenario.IsPaused, 3);
        Assert.Equal(-25, scenario.Conveyor.Offset, 2);
        Assert.Equal("seat", scenario.Officer.CurrentAnimation);
        game.Run(1.5f);
        Assert.Equal(White, scenario.AlarmLamp.Tint);
        Assert.All(scenario.Effects, effect => Assert.False(effect.IsPlaying));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDetectiveLeansOverThePrisonerUnderTheLampAndSitsDownWhenTheQuestioningEnds(bool partner)
    {
        using var game = Start(4, balance =>
        {
            // Every card of room 4 is removed first, so whether a partner is present depends on
            // the one card added below.
            balance.CharacterCards.RemoveAll(card => card.RoomId == 4);
            if (partner) balance.CharacterCards.Add(new CharacterCardConfig { CardId = 990, RoomId = 4, StartLevel = 1, Skin = CharacterSkin.Card1 });
        });
        game.TakeErrors();
        var scenario = game.ClickerRoom(4).Find<DetectiveRoomScenario>()!;
        Assert.False(scenario.Lamp.Active);
        Assert.Equal("seat", scenario.Officer!.CurrentAnimation);
        Assert.Equal(partner, scenario.CardCharacter is { Active: true });
        PlayingScenario<DetectiveRoomScenario>(game, 4);
        var (officer, second) = (scenario.Officer!, scenario.CardCharacter);

        game.RunUntil(() => scenario.Lamp.Active, 7);
        // While the lamp is on, the officer stands at his angry point and the partner sits; once
        // it goes out they have changed roles, the officer seated and the partner at AngryPoint2.
        Assert.True(Near(officer, scenario.AngryPoint1));
        if (partner) Assert.True(Near(second!, scenario.SeatPoint2));

        game.RunUntil(() => !scenario.Lamp.Active, 10);
        Assert.Equal(1, scenario.Exams);
        // The questioning is counted while the scenario is still playing; the pause has to follow
        // within the half second allowed below.
        Assert.Equal(AnimationScenario.AnimationState.Playing, scenario.State);
        Assert.True(Near(officer, scenario.SeatPoint1));
        Assert.Equal("seat", officer.CurrentAnimation);
        if (partner) Assert.True(Near(second!, scenario.AngryPoint2));
        game.RunUntil(() => scenario.IsPaused, 0.5f);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheMagnetPullsEveryPocketedThingIntoATrayTheExtrasIntoTheFirstAndPutsThemBackAfter()
    {
        using var game = Start(5);
        var scenario = game.ClickerRoom(5).Find<MagneteRoomScenario>()!;
        // There must be more things than spots, or the check on where the extras land would prove
        // nothing.
        Assert.True(scenario.RemovedObjects.Length > scenario.TargetSpots.Length);
        Assert.All(scenario.RemovedObjects, thing => Assert.False(thing.Active));
        // The rest position is kept so that the first movement of the magnet can be noticed; the
        // handle is expected at 90 degrees 0.3 seconds after it.
        var rest = scenario.Magnet.LocalPosition;
        PlayingScenario<MagneteRoomScenario>(game, 5);
        Assert.Equal("push", scenario.Officer!.CurrentAnimation);
        game.RunUntil(() => scenario.Magnet.LocalPosition != rest, 2);
        game.Run(0.3f);
        Assert.Equal(90, scenario.Handle.LocalEuler.X, 1);
        Assert.All(scenario.RemovedObjects, thing => Assert.True(thing.Active));

        // Eight seconds of pull, staggered by a tenth of a second each.
        game.Run(8.6f);
        // Gives for each thing the index of the tray spot it lies on, within a hundredth of a
        // unit, or -1 if it has reached none.
        var landed = scenario.RemovedObjects
            .Select(thing => Array.FindIndex(scenario.TargetSpots, spot => Vector3.Distance(spot.Position, thing.Position) < 0.01f)).ToList();
        Assert.DoesNotContain(-1, landed);
        // All extras must share one spot with the thing that belongs there. With 6 things and 4
        // spots, for example, the fullest spot holds 6 - 4 + 1 = 3.
        Assert.Equal(scenario.RemovedObjects.Length - scenario.TargetSpots.Length + 1, landed.GroupBy(spot => spot).Max(group => group.Count()));

        game.RunUntil(() => scenario.IsPaused, 6);
        game.Run(0.5f);
        // After the cycle the things are hidden again and back at the prisoner's point, ready for
        // the next one.
        Assert.All(scenario.RemovedObjects, thing =>
        {
            Assert.False(thing.Active);
            Assert.True(Vector3.Distance(scenario.PrisonerPoint.Position, thing.Position) < 0.01f);
        });
        Assert.Equal(0, scenario.Handle.LocalEuler.X, 1);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheXrayCarriesThePrisonerThroughTheScannerFlashesAScreenAndSetsHimDownAtTheEnd()
    {
        using var game = Start(6);
        var scenario = game.ClickerRoom(6).Find<XrayRoomScenario>()!;
        var carriageAt = scenario.Carriage.LocalPosition;
        Assert.Equal(0, scenario.FirstLift.LocalPosition.Y, 3);
        PlayingScenario<XrayRoomScenario>(game, 6);
        game.Run(0.3f);
        // The prisoner rides as a child of the carriage, which is how he is found here. The
        // reference is kept because he is no longer under the carriage when the ride ends.
        var rider = Assert.Single(scenario.Carriage.FindAll<CharacterView>());
        Assert.Equal(0.12f, scenario.Carriage.LocalPosition.Y, 3);

        // The carriage is raised by now, so its height is set to zero and only the way along the
        // floor is compared with the centre point.
        game.RunUntil(() => Vector3.Distance(scenario.Carriage.Position with { Y = 0 }, scenario.CycleCenterPoint.Position) < 0.01f, 2);
        game.Run(0.1f);
        Assert.True(scenario.LightFX.IsPlaying);
        // A drop in green marks the flash on the screen; it must be white again 1.2 seconds after
        // the pause.
        game.RunUntil(() => scenario.LastScreen!.Tint.G < 0.1f, 3);

        game.RunUntil(() => scenario.IsPaused, 8);
        Assert.Equal(1, scenario.Rides);
        Assert.Empty(scenario.Carriage.FindAll<CharacterView>());
        Assert.Equal(carriageAt, scenario.Carriage.LocalPosition);
        Assert.True(Vector3.Distance(rider.Position, scenario.CycleEndPoint.Position) < 0.01f);
        Assert.Equal(0, scenario.SecondLift.LocalPosition.Y, 3);
        game.Run(1.2f);
        Assert.Equal(White, scenario.LastScreen!.Tint);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheXrayRoomsCardOfficerStrollsBetweenItsSpotsResting10SecondsAtEach()
    {
        using var game = Start(6, balance =>
        {
            balance.CharacterCards.RemoveAll(card => card.RoomId == 6);
            balance.CharacterCards.Add(new CharacterCardConfig { CardId = 990, RoomId = 6, StartLevel = 1, Skin = CharacterSkin.Card1 });
        });
        game.TakeErrors();
        var scenario = game.ClickerRoom(6).Find<XrayRoomScenario>()!;
        var officer = scenario.CardCharacter!;
        Assert.True(officer.Active);
        // Gives the index of the idle point he stands on, or -1 while he walks between them.
        int Spot() => Array.FindIndex(scenario.PolicemanIdlePoints, point => Near(officer, point));

        List<(int Spot, float At)> stops = [];
        game.RunUntil(() =>
        {
            var spot = Spot();
            // A stop is noted only when the spot differs from the last one noted, so standing
            // still over many ticks counts once.
            if (spot >= 0 && (stops.Count == 0 || stops[^1].Spot != spot)) stops.Add((spot, Time.Now));
            return stops.Count == 3;
        }, 60);
        Assert.NotEqual(stops[0].Spot, stops[1].Spot);
        Assert.NotEqual(stops[1].Spot, stops[2].Spot);
        // The time runs from arrival to arrival and so holds the rest at the second spot plus the
        // walk, which makes it more than 10. The first stop is not used, since he may have stood
        // there before the watch began.
        Assert.True(stops[2].At - stops[1].At > 10, $"{stops[2].At - stops[1].At}");
    }

    /// <summary>
    /// The distance includes height, and the limit is tight enough that a character still walking
    /// up does not count as arrived.
    /// </summary>
    private static bool Near(Node character, PointView point) => Vector3.Distance(character.Position, point.Position) < 0.01f;
}
