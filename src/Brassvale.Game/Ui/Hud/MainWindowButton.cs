namespace Brassvale.Game.Ui;

/// <summary>A HUD button that opens a window or, while locked, says what unlocks it.</summary>
public class MainWindowButton : BaseGamePlayElement
{
    [Inject] private readonly TextMessageFactory _textMessages = null!;

    private Action<WindowsSystem>? _open;
    private string _unlockText = "";

    /// <summary>Without a face: set <see cref="BaseGamePlayElement.Button"/> to a button of your own.</summary>
    public MainWindowButton(GamePlayElement type) : base(type) { }

    public MainWindowButton(GamePlayElement type, string icon, string? caption = null, Color? color = null) : base(type) =>
        Face = UseFace(new HudButton(icon, caption, color));

    public HudButton Face { get; } = null!;
    public bool Unlocked { get; protected set; }

    /// <summary>Names the window that a press opens.</summary>
    public MainWindowButton Opens<T>() where T : BaseWindow => Opens(windows => windows.OpenWindow<T>());

    /// <summary>For a button that opens its window at a part of it.</summary>
    public MainWindowButton Opens(Action<WindowsSystem> open)
    {
        _open = open;
        return this;
    }

    public override void SetActive(bool value, Material? material, bool hide)
    {
        Unlocked = value;
        base.SetActive(value, material, hide);
    }

    public override void OnPressedButton()
    {
        if (Unlocked) _open?.Invoke(Windows);
        else _textMessages.SpawnMessage(_unlockText);
    }

    public override void UpdateLocalization() => _unlockText = Type switch
    {
        GamePlayElement.OrdersButton => AtRank(Balance.DefaultBalance.OrdersOpenedRegion),
        GamePlayElement.BossesButton => AtRank(Balance.DefaultBalance.PrisonerBossesOpenedRegion),
        GamePlayElement.PetsButton => AtRank(Balance.DefaultBalance.PetsOpenedRank),
        GamePlayElement.BattlePass => AtRank(Balance.DefaultBalance.BattlePassOpenedRank),
        GamePlayElement.LocationsButton => "COMPLETE_ALL_TASKS".ToLocalized(),
        GamePlayElement.MapButton when RankSetting(GameFlag.MiniGamesOpened) is { } rank => AtRank(rank),
        _ => "PLAY_TO_UNLOCK".ToLocalized(),
    };

    // The rank whose rise sets the flag, as the rank table says.
    private int? RankSetting(GameFlag flag) => Balance.DefaultBalance.RankConfigs
        .Find(row => row.Action == TaskAction.SetFlags && row.ActionParam1.Split(';').Contains(((int)flag).ToString()))?.Id;

    private static string AtRank(float rank) => "UNLOCK_AT_RANK".ToLocalized().Replace("%1", $"{(int)rank}");
}
