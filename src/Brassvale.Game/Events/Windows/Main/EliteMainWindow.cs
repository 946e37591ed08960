using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>The jail's HUD. It stays under every other window and slides away while one is in front.</summary>
public sealed partial class EliteMainWindow : BaseMainWithAvatarWindow
{
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameParamFactory _paramFactory = null!;
    // Only the jail runs a day and a bus; the other locations share this HUD without them.
    [Inject(Optional = true)] private readonly TimeLineSimulationSystem? _clock = null;
    [Inject(Optional = true)] private readonly ElitePrisonersDeliverySystem? _delivery = null;

    private List<BaseGamePlayElement> _elements = [];
    private GameParam _avatarParam = null!, _rank = null!;

    public override void Init()
    {
        _elements = FindAll<BaseGamePlayElement>(includeInactive: true);
        _windows.WindowOpenedEvent += AnyWindowOpened;
        _windows.WindowClosedEvent += AllWindowClosed;
        _avatarParam = _paramFactory.GetParam(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar)!;
        _rank = _paramFactory.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!;
        UpdatePlayerAvatar();
        base.Init();
    }

    /// <summary>Everything is open in an event: it is only reached from a rank that has it all.</summary>
    public override void Open(params object?[] list)
    {
        foreach (var element in _elements) element.SetActive(true, null, false);
        _clock?.SetTimeUiView(_clockView);
        if (_delivery != null) _busTimer.Init(_delivery);
        Departure.InitSceneObjects();
        // Only the jail runs a day and a bus.
        if (_delivery is null) _busTimer.Active = false;
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        _rankText.Text = $"{"RANK".ToLocalized()}: {_rank.IntValue}";
        base.UpdateLocalization();
    }

    public override void UpdatePlayerAvatar() =>
        Avatar.Sprite = _resources.GetAvatarIconSprite(_avatarParam.Value.ToString(CultureInfo.InvariantCulture));

    public override void ResetGameLogic()
    {
        if (!Inited) return;
        _windows.WindowOpenedEvent -= AnyWindowOpened;
        _windows.WindowClosedEvent -= AllWindowClosed;
        _clockView.Release();
        _busTimer.Release();
        Departure.Release();
        base.ResetGameLogic();
    }

    private void AnyWindowOpened(BaseWindow window)
    {
        if (window is ICurrencyWindow or EliteMainWindow or TaskListWindowElite || window.RenderUiOnly) return;
        PlayCloseAnimation();
    }

    private void AllWindowClosed(BaseWindow window)
    {
        if (window is ICurrencyWindow or EliteMainWindow or TaskListWindowElite || window.IgnoreAnimations) return;
        PlayOpenAnimation();
    }
}
