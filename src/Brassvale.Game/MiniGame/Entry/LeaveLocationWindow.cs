/*
 * Presents the current challenge and, on confirmation, leaves the station for it. CanOpen looks up
 * the row that Open shows, so it has to succeed first. Open also reads the player's power into a
 * field, and the same number is later stored as TapPower, so what was shown is what is played
 * with. Pressing the button closes the window, and after a short delay Enter stores the
 * parameters, pauses the game and loads the chase.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The door to a challenge: who flees and how strong, the player's own tapping power, and what there is to win.
/// The power shown is the one taken into the chase.
/// </summary>
public sealed partial class LeaveLocationWindow : BaseWindow
{
    private const float EnterDelay = 0.2f;

    [Inject] private readonly LoadingSystem _loading = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly CardCharacterPowerSystem _power = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private MiniGameConfig? _config;
    private float _playerPower;
    private string _doItStr = "", _prisonerNameDefaultStr = "", _tapTitleStr = "", _soonStr = "";
    /// <summary>
    /// Guards against a second press while the delayed entry is pending; Open clears it.
    /// </summary>
    private bool _entering;

    public BaseButton YesButton => _yes;
    public MiniGameConfig? Config => _config;
    public float PlayerPower => _playerPower;
    public IReadOnlyList<MiniGameRewardItemUI> RewardItems => _rewardItems;

    public override void Init()
    {
        base.Init();
        _yes.SetCallback(OnPressedYes);
        _infoButton.SetCallback(() => _windows.OpenWindow<RunnerInfoWindow>());
    }

    /// <summary>
    /// Only the rewards title changes at once. The other texts are cached and reach the screen at
    /// the next Open, so this has to run before the window is first opened.
    /// </summary>
    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        (_doItStr, _prisonerNameDefaultStr, _tapTitleStr, _soonStr) =
            ("DO_IT".ToLocalized(), "ESCAPED_CRIMINAL".ToLocalized(), "TAPPING_POWER".ToLocalized(), "COMING_SOON".ToLocalized());
        _rewardsTitle.Text = $"{"REWARDS".ToLocalized()}:";
    }

    public override bool CanOpen(params object?[] list)
    {
        var id = (int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        // Stays null when no row has the current id, for instance after the last challenge, and
        // then the window refuses to open.
        _config = _balance.DefaultBalance.MiniGames.Find(row => row.Id == id);
        return _config != null && base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        var config = _config!;
        _entering = false;
        // A row with BossId 3 shows "Boss3Icon" and the text of BOSS_NAME_3; BossId 0 stands for
        // an ordinary runaway with a common picture and name.
        _bossAvatar.SpriteName = config.BossId != 0 ? $"Boss{config.BossId}Icon" : "avatar_runner";
        _bossName.Text = config.BossId != 0 ? $"BOSS_NAME_{config.BossId}".ToLocalized() : _prisonerNameDefaultStr;
        _bossDifficulty.Text = $"<sprite name=EnemyPower>{config.Power.ToFormattedString()}";
        _playerTitle.Text = _tapTitleStr;
        var avatar = _parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar);
        _playerAvatar.SpriteName = CardLook.Icon((int)avatar);
        _playerPower = _power.GetPlayerPower(false);
        _tapText.Text = $"<sprite name=Power>{_playerPower.ToFormattedString()}";
        _yes.SetText(config.Locked ? _soonStr : _doItStr);
        // A locked challenge can be looked at but not entered, since its button takes no presses.
        _yes.SetInteractable(!config.Locked);
        MiniGameRewardItemUI.ShowAll(_rewardItems, config);
        base.Open(list);
    }

    public override BaseButton? GetTutorialButton(int value) => _yes;

    private void OnPressedYes()
    {
        if (_entering || _config is null) return;
        _entering = true;
        _windows.CloseWindow(this);
        InvokeSystem.StartInvoke(Enter, EnterDelay);
    }

    /// <summary>
    /// The parameters and the flag are set before loading, so they are in place when the chase
    /// starts. GameLocationId records the level being left. MiniGameRewardSystem removes the
    /// running flag once a station scene is initialised again.
    /// </summary>
    private void Enter()
    {
        var config = _config!;
        _parameters.CreateParam(GameParamOwnerType.GameSystem, GameParamType.GameLocationId, _levels.GetLevelId(), global: true, redraw: true);
        _parameters.CreateParam(GameParamOwnerType.GameSystem, GameParamType.TapPower, _playerPower, global: true, redraw: true);
        _flags.Set(GameFlag.MiniGameIsRunning);
        _game.PauseGame();
        _loading.LoadMiniGame();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.Runner, config.Id, "start", _playerPower);
    }
}
