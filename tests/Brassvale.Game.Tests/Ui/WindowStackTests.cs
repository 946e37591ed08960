/*
 * Drives the window manager with small probe windows in a headless game and checks what is shown,
 * waiting or closed. xUnit creates the class anew for each test case, so each has its own game,
 * cleared of start-up windows by the constructor and ended by Dispose. Register must run before a
 * window is opened: it puts the window in the level's layer, makes it known to the manager and
 * initialises it. Probe records its openings, which tells a window that only waited from one that
 * was shown. Animations and the pause between windows take game time, hence the runs between
 * steps.
 */
namespace Brassvale.Game.Tests;

public sealed class WindowStackTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public WindowStackTests() => _game.CloseWindows();

    private WindowsSystem Windows => _game.Windows;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Stack_windows_take_turns_and_nothing_opens_in_the_pause_between()
    {
        var (first, second, over) =
            (Register(), Register(), Register(new Probe { AddToOpenedStack = false, ToOpenOverStack = true }));
        Windows.OpenWindow(first);
        // Both requests come while the first window is up. They end as a single opening with the
        // later argument, which the check for "late" alone proves.
        Windows.OpenWindow(second, "early");
        Windows.OpenWindow(second, "late");
        _game.Run(0.5f);
        Assert.Equal((true, false), (first.IsLive, second.IsLive));

        // Without settling, the test itself decides how far time goes, so it can stop inside the
        // short pause after the closing.
        _game.Click(first.CloseButton!, settle: false);
        _game.RunUntil(() => first.IsClosed, 1);
        _game.Run(0.1f);
        // In the pause the manager still reports an open window although the first is closed and
        // the second is not live. A request made now is refused with null, even for a window that
        // may open over the stack.
        Assert.True(Windows.IsWindowOpened());
        Assert.Null(Windows.OpenWindow(over));
        Assert.False(second.IsLive);

        _game.Run(0.3f);
        Assert.Equal(["late"], second.Openings);
        _game.ClickAt(new Vector2(5, 400));
        _game.Run(0.5f);
        Assert.False(Windows.IsWindowOpened());
    }

    [Fact]
    public void The_dimmed_back_closes_a_window_quietly_and_its_close_button_clicks()
    {
        var (audio, sounds) = (_game.Get<SilentAudio>(), _game.Get<SoundSystem>().Sounds);
        var click = sounds.First(row => row.Type == GameSoundType.ButtonClick).Clip;
        _game.CloseWindows();
        var settings = _game.Open<GameSettingsWindow>();
        _game.Run(1);
        // Four pixels from the edge of the screen, at half its width, the click meets the dimmed
        // back and not the window.
        _game.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height - 4));
        _game.Run(1);
        Assert.True(settings.IsClosed);
        Assert.NotSame(click, audio.LastSound);

        // The same window object is shown again, so the variable from the first opening still
        // serves for the close button.
        _game.Open<GameSettingsWindow>();
        _game.Run(1);
        _game.Click(settings.CloseButton!);
        Assert.True(settings.IsClosed);
        Assert.Same(click, audio.LastSound);
    }

    [Fact]
    public void An_over_stack_window_lies_on_top_and_leaves_the_stack_window_as_it_was()
    {
        var (over, below) = (Register(new Probe { AddToOpenedStack = false, ToOpenOverStack = true }), Register());
        Windows.OpenWindow(below);
        Windows.OpenWindow(over);
        _game.Run(0.5f);
        _game.Click(over.CloseButton!);
        Assert.Same(below, Windows.GetOpenedWindow());
        // A second entry here would mean that closing the upper window had opened the lower one
        // again.
        Assert.Single(below.Openings);
    }

    [Fact]
    public void A_plain_window_drops_everything_shown_or_waiting_and_gives_the_world_back()
    {
        var (shown, waiting) = (Register(new Probe { RenderUiOnly = true }), Register());
        Windows.OpenWindow(shown);
        Windows.OpenWindow(waiting);
        // A window with RenderUiOnly switches the world camera off while it is shown, so the
        // camera also tells whether the world came back.
        Assert.False(_game.Get<GameCamera>().Camera.Enabled);

        Windows.OpenWindow(Register(new Probe { AddToOpenedStack = false }));
        _game.Run(1);
        Assert.True(shown.IsClosed && _game.Get<GameCamera>().Camera.Enabled);
        Assert.Empty(waiting.Openings);
        // Nothing has closed the plain window, yet the manager reports none open: a window kept
        // off the stack does not count.
        Assert.False(Windows.IsWindowOpened());
    }

    [Fact]
    public void Closing_through_the_manager_reports_twice_and_the_second_time_nothing_is_open()
    {
        var window = Register();
        Windows.OpenWindow(window);
        _game.Run(0.5f);
        // Half a second in, the window is still arriving, so neither flag is set and the close
        // below starts from that middle state.
        Assert.False(window.IsOpened || window.IsClosed);

        List<bool> anyOpen = [];
        // Samples the manager's answer inside each event. Listeners that act when no window is
        // left must therefore ask, as the first report comes while one still counts as open.
        Windows.WindowClosedEvent += _ => anyOpen.Add(Windows.IsWindowOpened());
        Windows.CloseWindow(window);
        _game.Run(0.5f);
        Assert.Equal([true, false], anyOpen);

        // No time runs between this call and the check, so a forced opening has to finish at once
        // and restore the full scale.
        Windows.ForceOpenWindow<Probe>();
        Assert.Equal((true, Vector3.One), (window.IsOpened, window.Frame.LocalScale));
    }

    [Fact]
    public void A_window_that_closes_itself_while_opening_does_not_stay_on_the_stack()
    {
        // The argument makes Probe call Close from within Open, before the manager's own opening
        // call has returned.
        Windows.OpenWindow(Register(new Probe { IgnoreAnimations = true }), Probe.Refuse);
        Assert.False(Windows.IsWindowOpened());
    }

    [Fact]
    public void A_level_change_during_the_pause_does_not_block_windows_for_good()
    {
        var first = Register(new Probe { IgnoreAnimations = true });
        Windows.OpenWindow(first);
        Windows.OpenWindow(Register());
        first.Close();
        // Drops the pending delayed calls just after the closing, while another window waits for
        // its turn. The manager must recover without them once the level has changed.
        InvokeSystem.Clear();
        _game.GoToLocation(2);
        Assert.NotNull(Windows.OpenWindow<GameSettingsWindow>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hud_leaves_for_a_window_and_returns_after_it(bool ignoreAnimations)
    {
        var (window, gear) = (Register(new Probe { IgnoreAnimations = ignoreAnimations }),
            Windows.GetGamePlayElement(GamePlayElement.SettingsButton)!);
        // Taken before the opening, so the button must return to exactly this place, whether or
        // not the window is animated.
        var home = gear.ScreenRect;
        Windows.OpenWindow(window);
        _game.Run(1);
        Assert.Equal(0, gear.VisibleRect.Height);

        _game.Click(window.CloseButton!);
        Assert.Equal(home, gear.ScreenRect);
    }

    [Fact]
    public void Tabs_show_one_container_and_start_from_the_first_at_each_opening()
    {
        var window = Register();
        Windows.OpenWindow(window);
        _game.Run(0.5f);
        _game.Click(window.Tabs[1]);
        Assert.Equal(WindowTabType.OnlineRewards, window.SelectedTab());
        Assert.Equal([false, true], window.Tabs.Select(tab => tab.Container!.Active));

        _game.Click(window.CloseButton!);
        // Opens the same window again with the second tab chosen last. No time runs before the
        // check, so the opening itself must reset the choice.
        Windows.OpenWindow(window);
        Assert.Equal([true, false], window.Tabs.Select(tab => tab.Container!.Active));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1010, 800)]
    [InlineData(450, 800)]
    public void A_sheet_never_covers_what_the_camera_looks_at(int width, int height)
    {
        Screen.Resize(width, height);
        // Content 5000 high is far more than a screen of 800 can show, so the sheet takes as much
        // room as it is allowed.
        var sheet = Register(new TallSheet());
        Windows.OpenWindow(sheet);
        _game.Run(1.5f);
        var camera = _game.Get<GameCamera>();
        // The point the camera looks at must stay more than 60 pixels clear of the frame, at each
        // of the three widths.
        Assert.False(sheet.Frame.ScreenRect.Inflated(60).Contains(camera.Camera.WorldToScreen(camera.Position)));

        _game.Click(sheet.CloseButton!);
        _game.Run(1);
        // The camera is shifted only for the sheet's sake, and the shift must be gone after the
        // closing.
        Assert.Equal(Vector2.Zero, camera.Camera.Shift);
    }

    private Probe Register() => Register(new Probe());

    private T Register<T>(T window) where T : BaseWindow
    {
        Windows.AddWindow(_game.Get<LevelUI>().WindowLayer.Add(window));
        window.Init();
        return window;
    }

    private sealed class TallSheet : BaseWindow
    {
        public TallSheet() => Sheet(null, Kit.Scroll(Kit.Card().Height(5000)));
    }

    private sealed class Probe : BaseWindow
    {
        public const string Refuse = "refuse";

        public Probe()
        {
            var (one, two) = (Kit.Card(), Kit.Card());
            Dialog(null, one, two,
                Kit.Row(Kit.Tab(WindowTabType.DailyRewards, null, one), Kit.Tab(WindowTabType.OnlineRewards, null, two)));
        }

        /// <summary>
        /// Holds the first argument of each opening in order, or null for an opening without
        /// arguments.
        /// </summary>
        public List<object?> Openings { get; } = [];

        public override void Open(params object?[] list)
        {
            // Recorded before the refusal is checked, so an opening that is turned down is listed
            // too.
            Openings.Add(list.FirstOrDefault());
            if (list is [Refuse]) Close();
            else base.Open(list);
        }
    }
}
