/*
 * Plays chases in a headless game and checks the running scene, then the map and the idle tokens
 * that hang on the current challenge. The scene tests enter the chase, start running and either
 * hammer or let the time run out. The map and token tests stay on the station and open their
 * windows from there, with the challenge number given to OpenedGame deciding what is shown.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseSceneTests
{
    [Fact]
    public void TheSpeedClimbsWithTapsAndFallsInAPauseAndTheStreetRecycles()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        var speed = game.Get<RunnerGameSpeedSystem>();
        var road = game.Get<RunnerChunksHolder>();
        Assert.Equal(10, road.Chunks.Count);
        var screen = game.StartRunning();
        game.HammerChase(2);
        Assert.Equal(RunnerGameSpeedSystem.MAX_RUN_SPEED, speed.TargetSpeed, 3);
        // The current speed follows the target with a delay, so a lower bound is enough here.
        Assert.True(speed.CurrentSpeed > 0.5f);
        Assert.True(game.Get<CrossView>().IsShown);

        // One second without a tap is long enough for the target to fall back to the minimum and
        // for the cross to go away.
        game.Run(1);
        Assert.Equal(RunnerGameSpeedSystem.MIN_RUN_SPEED, speed.TargetSpeed, 3);
        Assert.False(game.Get<CrossView>().IsShown);

        var player = game.Get<RunnerGameCharacterSystem>().GetPlayerTransform()!;
        game.HammerChase(12);
        // The runners move towards higher Z. A chunk left more than two chunk lengths and 5 units
        // behind the player has not been moved on to the front.
        Assert.All(road.Chunks, chunk => Assert.True(chunk.Position.Z >= player.Position.Z - 2 * road.ChunkSize - 5));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void BothRunnersStayOnScreenWhateverItsShape(int width, int height)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height }, 1);
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(2);
        var characters = game.Get<RunnerGameCharacterSystem>();
        foreach (var runner in new[] { characters.GetPlayerTransform()!, characters.GetCriminalTransform()! })
        {
            var at = Camera.Main!.WorldToScreen(runner.Position);
            // A margin of 5 percent is kept on each side: on a screen 450 wide, X must lie between
            // 22.5 and 427.5.
            Assert.InRange(at.X, 0.05f * width, 0.95f * width);
            Assert.InRange(at.Y, 0.05f * height, 0.95f * height);
        }
    }

    [Fact]
    public void ALostChaseBringsNoCarAndTheOfficerStops()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        game.StartRunning();
        game.RunUntil(() => game.Window<RunnerPreFailWindow>().IsLive, 20);
        game.Run(1);
        game.Click(game.Window<RunnerPreFailWindow>().CloseButton!, settle: false);
        var characters = game.Get<RunnerGameCharacterSystem>();
        var officer = game.Get<RunnerGameCharacterFactory>().Characters[0];
        var criminal = characters.GetCriminalTransform()!;
        // Both places are noted right after the window is closed; from then on the officer must
        // hold his Z while the criminal runs on.
        var (officerZ, criminalZ) = (officer.Position.Z, criminal.Position.Z);
        game.Run(2);
        Assert.Equal(officerZ, officer.Position.Z, 3);
        Assert.True(criminal.Position.Z > criminalZ + 1);
        // The police car belongs to a won chase, so it must stay inactive here.
        Assert.False(game.Get<RunnerCarView>().Active);
        Assert.Equal(RunnerGameCharacterView.Fail, officer.AnimatorState);
    }

    [Fact]
    public void TheMapUncoversEveryZonePassedWhereverItIsOpenedFrom()
    {
        using var game = ChasePlay.OpenedGame(12);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        var map = game.Window<TapGameMapWindow>();
        // At challenge 12 the first two zones are uncovered and the next two are still hidden.
        Assert.Equal([false, false, true, true], map.MapParts.Take(4).Select(part => part.IsCovered));
        Assert.Equal(2, map.UnlockedPointsCount);
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        // Opening the map again must count the zones afresh; adding to the old count would give 4.
        Assert.Equal(2, map.UnlockedPointsCount);
    }

    [Fact]
    public void IdleTokensAccrueAndAreCollectedInWholeTokens()
    {
        using var game = ChasePlay.OpenedGame(4);
        game.Run(70);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        game.Click(game.Window<TapGameMapWindow>().CollectButton);
        var window = game.Window<IdleTokensWindow>();
        // Rows are counted from 0, so challenge 4 has its rate at index 3 and the next challenge
        // at index 4.
        var (now, next) = (game.Balance.MiniGames[3].Idle, game.Balance.MiniGames[4].Idle);
        Assert.EndsWith($">{now}/{"MIN".ToLocalized()}</color>", window.ProductionShown);
        Assert.EndsWith($">{next}/{"MIN".ToLocalized()}</color>", window.NextShown);
        // Read before collecting, and it must be above 1, or there would be no whole token to pay
        // out.
        var waiting = game.Get<TokenIncomeSystem>().Waiting;
        Assert.True(waiting > 1);
        var tokens = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Tokens);
        game.Click(game.Window<IdleTokensWindow>().Button, settle: false);
        // Whole tokens are paid and the fraction stays: 3.4 waiting would pay 3 and leave 0.4. The
        // tolerance covers what builds up while the click is handled.
        Assert.Equal(tokens + MathF.Floor(waiting), game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Tokens), 0.01);
        Assert.Equal(waiting - MathF.Floor(waiting), game.Get<TokenIncomeSystem>().Waiting, 0.01);
    }

    /// <summary>
    /// Challenge 0 has no rate to show, so the window stays shut. Challenge 75 is the last, so it
    /// shows its own rate as the next one too.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(75, true, true)]
    public void TheTokenWindowNeedsAChallengeAndTheLastOneShowsItsOwnRate(int challenge, bool opens, bool sameRate)
    {
        using var game = ChasePlay.OpenedGame(challenge);
        var window = game.Open<IdleTokensWindow>();
        Assert.Equal(opens, window.IsLive);
        // The two lines have different labels, so the parts after the colon are compared.
        if (sameRate) Assert.Equal(window.ProductionShown.Split(':')[1], window.NextShown.Split(':')[1]);
    }

    /// <summary>
    /// With 25 points to a page, challenge 26 is the first point of page 1, with nothing finished
    /// there yet. Challenge 80 lies past the last point, 75, so the map stays on page 2 with all 25
    /// points finished and none current.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(26, 1, 0, 26)]
    [InlineData(80, 2, 25, null)]
    public void TheMapShowsThePageOfTheCurrentChallenge(int challenge, int page, int finished, int? marked)
    {
        using var game = ChasePlay.OpenedGame(challenge);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        var map = game.Window<TapGameMapWindow>();
        Assert.Equal(page, map.PointsSetId);
        Assert.Equal(page * TapGameMapWindow.POINTS_COUNT + 1, map.MapPoints[0].PointId);
        Assert.Equal(finished, map.MapPoints.Count(point => point.IsFinished));
        // Gives null when no point is current, as past the last challenge, but throws if two
        // points claim to be.
        var current = map.MapPoints.SingleOrDefault(point => point.IsCurrent);
        Assert.Equal(marked, current?.PointId);
        if (current != null) Assert.Equal(current.PointPosition.Y + 125, map.MarkerPosition.Y, 1);
    }
}
