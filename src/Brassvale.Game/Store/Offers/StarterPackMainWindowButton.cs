namespace Brassvale.Game.Store;

/// <summary>The countdown of one starter pack on the main screen. A press opens its window.</summary>
public sealed class StarterPackMainWindowButton : BaseGamePlayElement
{
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly IInAppSystem _inApps = null!;

    private const float NoteWidth = HudButton.Side + 88;
    private const float NoteStep = 40;
    private const float NoteRise = 40;

    private readonly HudButton _face;
    private InApp? _inApp;

    public StarterPackMainWindowButton(int productId) : base(GamePlayElement.StarterPackButton)
    {
        Id = productId;
        _face = UseFace(new HudButton("HudStarterPack", "HUD_STARTER_PACK", Theme.Alert));
        // Days, hours and minutes need more room than the tile's width: the bar reaches out, away from the screen's edge,
        // as far as the language's units need. It sits on the tile's rim, in the gap above, so it hides neither the
        // picture nor the neighbour's.
        _face.Note.At(Anchors.TopLeft, -10, NoteRise).Width(NoteWidth);
        _face.Note.Active = true;
        _face.Note.Value = 1;
    }

    /// <summary>The product exists, has stock and its offer runs.</summary>
    public bool IsActive() => _inApp is { Count: > 0, Time: > 0 };

    // Bound with the level's interface, after the save is read: the countdown can show at once.
    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        base.Init(windows, balance);
        InitGameLogic();
        InitSceneObjects();
    }

    public void InitGameLogic() => Active = false;

    public void InitSceneObjects()
    {
        _inApp = _inApps.GetInAppById(Id);
        if (_inApp is not { Count: not 0 })
        {
            Active = false;
            return;
        }

        _inApp.UpdateEvent += RedrawTimer;
        _inApp.ResetEvent += Hide;
        Active = _flags.Has(GameFlag.TutorialFinished) && _inApp.Time != 0;
        RedrawTimer();
    }

    public void Show() => Active = true;

    public void Hide()
    {
        Active = false;
        if (_inApp is null) return;
        _inApp.UpdateEvent -= RedrawTimer;
        _inApp.ResetEvent -= Hide;
        _inApp = null;
    }

    public override void SetActive(bool value, Material? material, bool hide) => Active = value;

    public override void OnPressedButton()
    {
        if (Windows.GetWindows<StarterPackWindow>().Find(window => window.Id == Id) is { } window) Windows.OpenWindow(window);
    }

    private void RedrawTimer()
    {
        if (_inApp is null) return;
        var text = _inApp.Time.ToTimeStr(3, true, true);
        if (_face.Note.Text == text) return;
        _face.Note.Text = text;
        // In steps, so that the bar does not twitch as the digits change.
        var needed = MathF.Ceiling((_face.Note.Label.PreferredWidth + NoteStep) / NoteStep) * NoteStep;
        _face.Note.Width = MathF.Max(NoteWidth, needed);
    }
}
