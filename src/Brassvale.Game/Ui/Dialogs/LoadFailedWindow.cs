namespace Brassvale.Game.Ui;

/// <summary>
/// Stands over the loading screen when a load could not finish: what could not be loaded, that the save is kept, and
/// where the log is. The only way on is out of the game.
/// </summary>
public sealed class LoadFailedWindow : BaseWindow
{
    [Inject] private readonly DeviceInfo _device = null!;

    private readonly UiLabel _what = Kit.Paragraph();
    private readonly UiLabel _log = Kit.Paragraph();

    // A plain banner: sparkles and rays are for good news.
    public LoadFailedWindow()
    {
        IgnoreAnimations = true;
        AddToOpenedStack = false;
        ToOpenOverStack = true;
        Dialog("LOAD_FAILED_TITLE", Kit.Banner(Theme.Alert, Kit.Icon("Warning", 260)).AsStack().Height(360), _what, Kit.Paragraph("LOAD_FAILED_KEPT"),
            Kit.Caption("LOAD_FAILED_LOG"), _log, CloseGameButton)
            .WithoutClose();
    }

    public BaseButton CloseGameButton { get; } = Kit.Button("LOAD_FAILED_CLOSE", Theme.Alert).Width(640);

    public override void Init()
    {
        CloseGameButton.SetCallback(Runtime.Quit);
        base.Init();
    }

    /// <param name="list">The <see cref="LoaderState"/> of the load that failed.</param>
    public override bool CanOpen(params object?[] list)
    {
        _what.Token = TokenOf(list is [LoaderState state, ..] ? state : LoaderState.GameLoading);
        _log.Text = _device.LogPath;
        return base.CanOpen(list);
    }

    private static string TokenOf(LoaderState state) => state switch
    {
        LoaderState.LevelLoading or LoaderState.NextLevelLoading or LoaderState.EventLeave => "LOAD_FAILED_STATION",
        LoaderState.EliteEventEnter or LoaderState.FbiEventEnter or LoaderState.MechaEventEnter => "LOAD_FAILED_EVENT",
        LoaderState.LoadingMiniGame or LoaderState.RestartMiniGame => "LOAD_FAILED_CHASE",
        _ => "LOAD_FAILED_START",
    };
}
