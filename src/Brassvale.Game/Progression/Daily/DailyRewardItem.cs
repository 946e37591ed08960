/*
 * Shows one day's reward as a tile with a tip. The constructor fixes the day number and builds the
 * layers; Init fills in the reward and the tip's texts, and Redraw sets mark, mask and background
 * from the progress it is given. Progress is not stored here, so Redraw must be called again
 * whenever it changes. Until Init has run, the day label stays empty and a press does nothing.
 */
namespace Brassvale.Game.Progression;

/// <summary>One day of the cycle: its reward, dimmed once claimed or while still to come, and a tip on a press.</summary>
public sealed class DailyRewardItem : BaseUIView
{
    private const float TileSize = 262;

    private static readonly Color Completed = Theme.Mint, Current = Theme.Gold, New = Theme.White;

    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly UiLabel _day = Kit.Caption().Colored(Theme.Ink);
    private readonly ItemTile _tile = Kit.Tile(null, TileSize - 40, Theme.Ice);
    private readonly UiShape _back;
    private readonly UiShape _blackMask = new UiShape(Theme.Ink.WithAlpha(0.45f), Theme.CardRadius).Cover().Hidden();
    private readonly UiImage _mark = Kit.Icon("Check", 120).On(Anchors.Center).Hidden();
    private string _title = "", _description = "";

    public DailyRewardItem(int id)
    {
        Id = id;
        _back = Kit.CardFace(New).AsColumn(6).Pad(14, 12, 14, 22).With(_day, _tile);
        TipButton = new BaseButton { Animated = true }.Cover();
        this.With(_back, _blackMask, _mark, TipButton.Does(ShowTip));
        // The tile's own tick stays off, as the larger mark over the whole item shows a claimed
        // day.
        _tile.Tick.Active = false;
    }

    public int Id { get; }
    public DailyRewardConfig? Config { get; private set; }
    public BaseButton TipButton { get; }
    public bool IsClaimedShown => _mark.Active;
    public bool IsMasked => _blackMask.Active;
    public Color BackColor => _back.Color;

    public void Init(DailyRewardConfig config)
    {
        Config = config;
        // A day configured without a reward is drawn from a default one instead of failing on
        // null.
        var reward = config.Reward ?? new Reward();
        var amount = reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The sprite named in the config wins if it exists; otherwise the icon follows from the
        // reward.
        var sprite = Sprites.Find(config.SpriteStr)?.Name ?? RewardLooks.Icon(reward, _balance.DefaultBalance);
        // Character cards and the first box read as a count, such as x3, and everything else as a
        // gain, such as +3.
        _tile.Set(sprite, reward.Type is GameParamType.CharacterCards or GameParamType.Box1 ? $"x{amount}" : $"+{amount}");
        // Forms the tokens for other rewards: Soft gives the title SOFT and the description
        // TIP_SOFT.
        var kind = reward.Type.ToString().ToUpperInvariant();
        (_title, _description) = reward.Type == GameParamType.CharacterCards
            ? ($"CHARACTER{reward.Id}", $"TIP_CHARACTER{reward.Id}")
            : (kind, $"TIP_{kind}");
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        // The text is put together from a localized word and the day, so it has to be rebuilt
        // after a language change.
        if (Config != null) _day.Text = $"{"DAY".ToLocalized()} {Config.DayText}";
    }

    public void Redraw(int received, int day)
    {
        _mark.Active = received >= Id;
        // With 3 received on day 5, item 2 is marked and masked, items 4 and 5 are clear because
        // they can be claimed, and item 6 is masked without a mark.
        _blackMask.Active = received >= Id || day < Id;
        _back.Color = Id < received ? Completed : Id == day ? Current : New;
    }

    public void ShowTip()
    {
        // Also gives up quietly when the tips window cannot be had.
        if (Config is null || _windows.GetWindow<ItemTipsWindow>() is not { } tips) return;
        tips.ShowTip(_resources.GetSprite(_tile.Icon.SpriteName), _title.ToLocalized(), _description.ToLocalized(), this);
    }
}
