/*
 * Drives headless games through the chase by pointer clicks and lints chosen screens along the
 * way. The tour plays three games in turn, each opened at its own challenge and disposed before
 * the next starts. Lint findings and logged errors gather in one list, which is returned only
 * after the last game. A step that times out or cannot be clicked throws instead, and the list is
 * lost.
 */
namespace Brassvale.Scenes;

/// <summary>
/// Plays the chase through each of its screens, a boss caught after paying for time and a runaway who gets away, and
/// answers what was wrong on any of them.
/// </summary>
public static class ChaseSamples
{
    public const int BossChallenge = 5;

    /// <summary>
    /// Runs eagerly, not as an iterator; the callback hears each screen's name after its lint,
    /// while that screen is still up.
    /// </summary>
    public static IEnumerable<string> Tour(HeadlessOptions options, Action<string>? shown = null)
    {
        var problems = new List<string>();
        void Look(HeadlessGame game, string name)
        {
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{name}: {problem}"));
            shown?.Invoke(name);
        }

        using (var game = OpenedGame(options, BossChallenge))
        {
            game.Give(GameParamType.Hard, 50);
            game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
            Look(game, "TapGameMapWindow-boss");
            game.CloseWindows();
            game.EnterChase();
            Look(game, "RunnerTapGameWindow");
            game.StartRunning();
            // Three seconds at the default 1/30 s frame give about 45 clicks, two frames each; the
            // tapping then stops so that the offer can come up.
            game.HammerChase(3);
            Look(game, "Chase-running");
            var offer = game.Window<RunnerPreFailWindow>();
            game.RunUntil(() => offer.IsLive, 20);
            game.Run(1);
            Look(game, "RunnerPreFailWindow");
            // Without settling, the hammering starts at once; it ends early when the chase does.
            game.Click(offer.HardButton, settle: false);
            game.HammerChase(20);
            game.Run(3);
            Look(game, "Chase-caught");
            game.RunUntil(() => game.Window<RunnerGameFinishWindow>().IsLive, 8);
            game.Run(2.5f);
            Look(game, "RunnerGameFinishWindow");
            game.Click(game.Window<RunnerGameFinishWindow>().ContinueButton);
            game.RunUntil(() => game.Window<RunnerWinWindow>().IsLive, 3);
            game.Run(1);
            Look(game, "RunnerWinWindow");
            game.Click(game.Window<RunnerWinWindow>().NextButton, settle: false);
            game.BackOnStation();
            game.Run(6);
            Look(game, "TapGameMapWindow-arrival");
            // Must come before the block ends, since disposing a game with untaken errors throws.
            problems.AddRange(game.TakeErrors());
        }

        using (var game = OpenedGame(options, 2))
        {
            game.EnterChase();
            game.StartRunning();
            var offer = game.Window<RunnerPreFailWindow>();
            // Nothing is tapped in this chase, so the wait alone leads to the offer.
            game.RunUntil(() => offer.IsLive, 20);
            game.Run(1);
            game.Click(offer.CloseButton!, settle: false);
            game.Run(2.5f);
            Look(game, "Chase-escaped");
            game.RunUntil(() => game.Window<RunnerFailWindow>().IsLive, 8);
            game.Run(1);
            Look(game, "RunnerFailWindow");
            problems.AddRange(game.TakeErrors());
        }

        using (var game = OpenedGame(options, 1))
        {
            // Set after the start, because starting switches tutorials off unless the options ask
            // for them.
            game.Get<ProjectSettings>().Tutorial = true;
            game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
            game.EnterChase();
            game.Run(2);
            Look(game, "Chase-tutorial");
            problems.AddRange(game.TakeErrors());
        }

        return problems;
    }

    /// <summary>A game at the rank that opens the chase, standing at a challenge.</summary>
    public static HeadlessGame OpenedGame(HeadlessOptions options, int challenge)
    {
        // The caller owns the game and must dispose it.
        var game = HeadlessGame.Start(options);
        game.SetRank(11);
        game.Get<GameParamFactory>().UpdateParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId, challenge);
        game.Run(1);
        game.CloseWindows();
        return game;
    }
}
