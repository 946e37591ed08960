namespace Brassvale.Game.Tests;

/// <summary>Plays tutorials as a player who does only what they are shown.</summary>
internal static partial class TutorialPlay
{
    /// <summary>As long as a click lets the windows settle.</summary>
    private const float SettleSeconds = 0.7f;

    public static HeadlessGame StartWithTutorial(MemoryStore? store = null, Action<BalanceConfig>? balance = null) =>
        HeadlessGame.Start(new() { Tutorial = true, Store = store, Balance = balance });

    /// <summary>The tutorial of the level that is loaded: the station's, or an event location's.</summary>
    public static BaseTutorialSystem Tutorial(this HeadlessGame game) =>
        game.Container.TryResolve<TutorialSystem>() ?? game.Container.TryResolve<TutorialNewSystem>()
        ?? game.Container.TryResolve<EliteTutorialSystem>() ?? game.Container.TryResolve<RunnerGameTutorial>()
        ?? (BaseTutorialSystem)game.Get<PrisonerFlowTutorialSystem>();

    public static TutorialArrow Arrow(this HeadlessGame game) => game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(true)!;

    public static int CurrentTutorial(this HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().CurrentTutorialId.IntValue : -1;

    /// <summary>The row of the step that runs, as "tutorial/step".</summary>
    public static string Where(this HeadlessGame game) =>
        game.Tutorial().GetConfig() is { } row ? $"{row.Region}/{row.StepId} {row.StepAction}" : "none";

    /// <summary>
    /// Taps the tip when one is shown, and otherwise presses or taps what the arrow points at, until the tutorial
    /// that runs now is over or <paramref name="until"/> comes true. Throws when it stands still for too long. Without
    /// <paramref name="settle"/> it asks again the moment after a press or tap, before a window it opens has come up.
    /// </summary>
    public static void FollowTutorial(this HeadlessGame game, Func<bool>? until = null, float patience = 90, Action<string>? log = null,
        bool settle = true, int presses = 1)
    {
        var tutorial = game.Tutorial();
        var id = tutorial.CurrentTutorialId.IntValue;
        var (where, still) = ("", 0f);
        while (tutorial.IsRunning && tutorial.CurrentTutorialId.IntValue == id && !(until?.Invoke() ?? false))
        {
            var now = game.Where();
            if (now != where) (where, still) = (now, 0);
            if (still > patience) throw new TimeoutException($"The tutorial stands still at {where}.");
            if (now != where || still == 0) log?.Invoke(now);
            still += game.Act(settle, presses);
        }
    }

    /// <summary>Earns the next rank and closes its window and its rewards' as a player would, which starts the rank's tutorial.</summary>
    public static void ReachNextRank(this HeadlessGame game)
    {
        var next = game.Get<RankSystem>().NextRank!;
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(next.Exp, true);
        game.RunUntil(() => game.Window<NewRankWindow>().Config == next, 5);
        game.Run(1);
        game.Click(game.Window<NewRankWindow>().ContinueButton);
        game.SeeRankRewards();
    }

    /// <summary>
    /// Taps through the box and pet windows that a rank's rewards open, as a player would before anything else; no
    /// tutorial may start under them, for it would hold the player to a button beneath.
    /// </summary>
    public static void SeeRankRewards(this HeadlessGame game)
    {
        game.Run(1);
        for (var taps = 0; game.ShownWindows is [.., var top] && top is BoxOpeningWindow or NewPetWindow; taps++)
        {
            Assert.True(taps < 100, $"{top.Name} does not let go.");
            Assert.False(game.Tutorial().IsRunning, $"Tutorial {game.CurrentTutorial()} runs under {top.Name}.");
            game.Click(top is NewPetWindow pet ? pet.ContinueButton : ((BoxOpeningWindow)top).TapButton);
        }
    }

    /// <summary>Plays whatever tutorials run now, one after the other, and answers their ids.</summary>
    public static List<int> FollowTutorials(this HeadlessGame game)
    {
        List<int> played = [];
        for (game.Run(0.5f); game.Tutorial().IsRunning; game.Run(0.5f))
        {
            played.Add(game.CurrentTutorial());
            game.FollowTutorial();
        }

        return played;
    }

    /// <summary>Nothing of a tutorial is left that could hold the player back.</summary>
    public static void AssertFree(this HeadlessGame game)
    {
        Assert.False(game.Tutorial().IsRunning);
        Assert.False(BaseButton.IsBlocked);
        Assert.Null(BaseButton.AllowedButton);
        Assert.Null(ButtonCollider.AllowedView);
        Assert.False(game.Get<InputSystem>().AreTapsBlocked);
        Assert.False(game.Get<InputSystem>().IsDragBlocked);
        Assert.False(game.Window<TutorialWindow>().Active);
        Assert.False(game.Window<TutorialOverScreenWindow>().Active);
        // The chase draws no arrow.
        Assert.False(game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(true)?.IsShowing ?? false);
        Assert.Equal(1, Time.Scale);
    }

    public static MemoryStore Copy(this MemoryStore store)
    {
        var copy = new MemoryStore();
        copy.Transact(() =>
        {
            foreach (var (key, value) in store.Kept) copy.SetString(key, value);
        });
        return copy;
    }

    /// <summary>What a player presses on the topmost window that stands apart from the tutorial, to use it and close it.</summary>
    public static UiNode? PressApart(this HeadlessGame game) => game.ShownWindows.Where(window => window.ApartFromTutorial)
        .Select(window => window.GetTutorialButton(0) ?? (UiNode?)window.CloseButton ?? window)
        .LastOrDefault(press => press.IsLive && PointerRouter.HitTest(press.ScreenCenter) is { } hit && (hit.IsUnder(press) || press.IsUnder(hit)));

    /// <summary>Does the one thing that the screen asks for, and answers the seconds it took.</summary>
    private static float Act(this HeadlessGame game, bool settle, int presses)
    {
        var tips = game.Window<TutorialWindow>();
        var arrow = game.Arrow();

        // A window that came up apart from the tutorial stands in front of it, and the tutorial waits behind it.
        if (game.PressApart() is { } press)
        {
            game.Press(press, presses, settle: true);
            return 1;
        }

        if (tips.Active)
        {
            game.Click(tips.Button, settle: false);
            return 2 / 30f;
        }

        if (arrow.IsShowing && arrow.Target is UiNode { IsLive: true } element && game.Get<InputSystem>() is { } && !game.Get<GameCamera>().IsFocus)
        {
            game.Run(0.3f);
            if (arrow.Target == element && element.IsLive) game.Press(element, presses, settle);
            return 1;
        }

        if (arrow.IsShowing && arrow.Target is { IsLive: true } and not UiNode && ButtonCollider.AllowedView is { } view)
        {
            // A reward that popped up over the world is seen first, as a player would.
            if (game.ShownWindows is [.., var popup])
            {
                game.Press(popup.GetTutorialButton(0) ?? (UiNode?)popup.CloseButton ?? popup, presses, settle: true);
                return 1;
            }

            game.Tap(view, presses, settle);
            return 1;
        }

        game.Step();
        return 1 / 30f;
    }

    /// <summary>Clicks a node, and for a second press clicks its place again two frames later, wherever that lands then.</summary>
    private static void Press(this HeadlessGame game, UiNode node, int presses, bool settle)
    {
        var at = node.ScreenCenter;
        game.Click(node, settle: settle && presses == 1);
        if (presses == 1) return;
        game.ClickAt(at);
        if (settle) game.Run(SettleSeconds);
    }

    /// <summary>Taps a world view, and for a second press taps the same point again two frames later.</summary>
    private static void Tap(this HeadlessGame game, Node view, int presses, bool settle)
    {
        game.Tap(view, settle: settle && presses == 1);
        if (presses == 1) return;
        game.ClickAt(Input.PointerPosition);
        if (settle) game.Run(SettleSeconds);
    }
}
