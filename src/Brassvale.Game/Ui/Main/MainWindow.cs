/*
 * Keeps the HUD in step with the flags, the rank, the prestige and the other windows. Init
 * collects the elements, fetches the parameters and subscribes; Open draws everything from the
 * current values, and the handlers then update what changed until ResetGameLogic unsubscribes.
 * Init has to come first, as the parameters are null before it.
 */
namespace Brassvale.Game.Ui;

/// <summary>
/// The HUD of a station: rank, prestige and the feature buttons. It slides away while another window is in front.
/// </summary>
public sealed partial class MainWindow : BaseMainWithAvatarWindow
{
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly ICurrencySystem _currencySystem = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameParamFactory _paramFactory = null!;

    /// <summary>
    /// Windows that sent the HUD away and may still be open; it slides back only once this is
    /// empty.
    /// </summary>
    private readonly HashSet<BaseWindow> _hiddenBy = [];
    private List<BaseGamePlayElement> _elements = [];
    private GameParam _prestige = null!, _rank = null!, _avatarParam = null!;

    public override void Init()
    {
        // Inactive ones count too, since a hidden element must be found when its flag is set
        // later.
        _elements = FindAll<BaseGamePlayElement>(includeInactive: true);
        // Needs the injected system to be a CurrencyNewSystem; any other makes the cast throw.
        _prestige = ((CurrencyNewSystem)_currencySystem).Prestige;
        _rank = _paramFactory.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!;
        _avatarParam = _paramFactory.GetParam(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar)!;
        _flags.OnFlagSet += OnFlagSet;
        _windows.WindowOpenedEvent += AnyWindowOpened;
        _windows.WindowClosedEvent += AllWindowClosed;
        _prestige.UpdatedEvent += OnUpdatePrestige;
        _rank.UpdatedEvent += OnUpdateRank;
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        ShowGamePlayElements();
        OnUpdateRank();
        UpdatePlayerAvatar();
        Departure.InitSceneObjects();
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        // The rank and prestige lines are put together from localized words in code, so a change
        // of language has to rebuild them.
        OnUpdateRank();
        base.UpdateLocalization();
    }

    public override void UpdatePlayerAvatar() => Avatar.Sprite = _resources.GetAvatarIconSprite(_avatarParam.IntValue);

    public override void ResetGameLogic()
    {
        // Before Init nothing is subscribed, and the parameters used below would be null.
        if (!Inited) return;
        _flags.OnFlagSet -= OnFlagSet;
        _windows.WindowOpenedEvent -= AnyWindowOpened;
        _windows.WindowClosedEvent -= AllWindowClosed;
        _prestige.UpdatedEvent -= OnUpdatePrestige;
        _rank.UpdatedEvent -= OnUpdateRank;
        Departure.Release();
        base.ResetGameLogic();
    }

    private static bool IsPartOfHud(BaseWindow window) => window is ICurrencyWindow or MainWindow or TaskListWindow;

    // Each element shows as far as the player has come.
    private void ShowGamePlayElements()
    {
        foreach (var element in _elements) HudUnlocks.Apply(element, _flags);
    }

    private void OnFlagSet(GameFlag flag)
    {
        // A flag that affects no element gives null, which fails the pattern.
        if (HudUnlocks.ChangedBy(flag) is var (type, shown))
            _elements.Find(element => element.Type == type)?.SetActive(shown, null, true);
    }

    private void OnUpdateRank()
    {
        _rankText.Text = $"{"RANK".ToLocalized()}: {_rank.IntValue}";
        // The prestige needed depends on the rank, so its bar is redrawn as well.
        OnUpdatePrestige();
    }

    private void OnUpdatePrestige()
    {
        // Takes the first row above the current rank in list order, so the rows must ascend by Id.
        var next = _balance.DefaultBalance.RankConfigs.FirstOrDefault(row => row.Id > _rank.Value);
        var amount = next is null ? "MAX" : $"{_prestige.IntValue.ToAmountString()}/{next.Exp.ToAmountString()}";
        _expBar.Text = $"<sprite name=Prestige>{"EXP".ToLocalized()}.: {amount}";
        // With 150 of 600 the bar stands at 0.25; past the last row it is full and reads MAX.
        _expBar.Value = next is null ? 1 : _prestige.Value / next.Exp;
    }

    private void AnyWindowOpened(BaseWindow window)
    {
        if (IsPartOfHud(window) || window.RenderUiOnly) return;
        _hiddenBy.Add(window);
        PlayCloseAnimation();
    }

    /// <summary>
    /// Runs for each window that closes, not just the last one.
    /// </summary>
    private void AllWindowClosed(BaseWindow window)
    {
        var hidIt = _hiddenBy.Remove(window);
        // A closed window left in the set would keep the HUD away.
        _hiddenBy.RemoveWhere(other => other.IsClosed);

        // A window still in front, such as the one that a sheet over the stack was opened from, keeps the HUD away.
        if (IsPartOfHud(window) || (window.IgnoreAnimations && !hidIt) || _hiddenBy.Count > 0) return;
        PlayOpenAnimation(() =>
        {
            if (_flags.Has(GameFlag.TutorialRunning))
                AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.MainWindowOpen);
        });
    }
}
