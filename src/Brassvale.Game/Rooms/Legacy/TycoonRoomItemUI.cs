/*
 * Shows one room item on a card, sells its next level and plays the rewards that level brings.
 * Fill hands the card its item, then RedrawParams works out the progress, the texts and the next
 * reward level. A press goes through the purchase service, which calls back to CheckItemReward and
 * then refreshes the window's figures. Won rewards wait in _rewards, and PlayRewards shows them
 * one at a time, with a timer leading back to it through ExecuteEvent until the list is empty.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// One item of an older room window: its level, the way to its next reward level, its value and the button that buys it.
/// Reaching a reward level plays the won rewards one after another.
/// </summary>
public sealed partial class TycoonRoomItemUI : BaseUIView, IAnimationEventsListener
{
    private const int RewardEventId = 2;
    private const float RewardSeconds = 0.9f;
    private const string RiseColor = "8DC534";

    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly RoomItemPurchase _purchase = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly RoomRewardsSystem _roomRewards = null!;
    [Inject] private readonly RewardSystem _rewardSystem = null!;

    /// <summary>
    /// Rewards still to be shown. They were already granted when they entered the list.
    /// </summary>
    private readonly List<Reward> _rewards = [];
    private readonly List<ChangeProgressBlind> _changeProgressBlinds = [];
    private TycoonRoomNewWindow? _window;
    private Tween? _rewardAnimation;
    /// <summary>
    /// The price last drawn, which is also the price a press offers to the purchase.
    /// </summary>
    private float _price;
    /// <summary>
    /// The reward levels on either side of the item's level; the bar runs from _prvCap to _cap.
    /// </summary>
    private int _prvCap, _cap;
    /// <summary>
    /// The next reward row above the item's level, or null when none is left. The marker and
    /// CheckItemReward both depend on it.
    /// </summary>
    private TycoonRoomValueConfig? _targetConfig;
    private bool _isPlayingRewardAnimation, _constructed;
    private string _paramImage = "", _paramPriceImage = "";

    public BaseButton Button => _button;
    public TycoonItem? Item { get; private set; }
    public TycoonRoomView? RoomView { get; private set; }
    public bool PlayingRewards => _isPlayingRewardAnimation;
    public bool RewardMarkerShown => _rewardIconContainer.Active;
    public float Progress => _levelProgress.Value;
    public string ValueText => _valueText.Text;
    public string LevelText => _level.Text;
    public string RewardText => _rewardText.Text;

    /// <summary>Wires the button and the pop-up's end once, when the window first fills the card.</summary>
    public void Construct()
    {
        // Init can run more than once on a card, as TycoonRoomNewWindow and its base class both
        // call it. Without this guard the effects would be listed, and so played, twice.
        if (_constructed) return;
        _constructed = true;
        _rewardAnimationEventsSender.AssignListener(this, RewardEventId);
        _button.SetCallback(OnPressedUpgrade);
        foreach (var blind in FindAll<ChangeProgressBlind>(includeInactive: true))
        {
            blind.Init();
            _changeProgressBlinds.Add(blind);
        }
    }

    public void Init()
    {
        Construct();
        _window = _windows.GetWindow<TycoonRoomNewWindow>();
        _rewardContainer.Active = false;
    }

    /// <summary>
    /// Must run before RedrawParams, which reads the item, the room and the sprite names stored
    /// here.
    /// </summary>
    public void Redraw(TycoonRoomView roomView, TycoonItem item)
    {
        (RoomView, Item) = (roomView, item);
        _itemName.Text = item.Config.Name.ToLocalized();
        _itemIcon.SpriteName = item.Config.ParamSprite;
        _paramImage = item.Config.ParamSprite;
        _paramPriceImage = item.Config.PriceType.ToString();
    }

    public void RedrawParams(float currentValue, float nextValue, float price)
    {
        if (Item is not { } item || RoomView is not { } room) return;
        _price = price;
        var bought = item.Level > 0;
        _level.Text = bought ? $"{"LVL".ToLocalized()} {item.Level}" : "LOCKED".ToLocalized();
        // Fill also sets _targetConfig, so it has to come before DrawRewardMarker below.
        _levelProgress.Value = Fill(item);
        _button.SetText(0, item.IsCap() ? "MAX".ToLocalized() : $"<sprite name={_paramPriceImage}>{price.ToAmountString()}");
        _valueText.Text = ValueLine(item, currentValue, nextValue);
        DrawRewardMarker();
        _button.SetText(1, (bought ? "UPGRADE" : "BUY").ToLocalized());
        // The purchase rules decide whether the button accepts a press, so the card has to be
        // redrawn when the currency changes.
        _button.SetInteractable(_purchase.TakesPress(RoomItemTerms.OlderCard, room, item, price));
    }

    public void Tick(float deltaTime) => _button.Tick(deltaTime);

    /// <summary>
    /// Card i shows item i; spare cards hide. The first generation prices the level an item has and reads its values
    /// without the room and item; the later one prices the next level and reads them by room and item.
    /// </summary>
    public static void Fill(IReadOnlyList<TycoonRoomItemUI> cards, IReadOnlyList<TycoonItem> items, TycoonRoomView room, IMath math,
        bool firstGeneration)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            card.Active = i < items.Count;
            // A hidden card keeps its former item and room, but it is not repriced.
            if (!card.Active) continue;
            var item = items[i];
            var row = item.Config;
            card.Redraw(room, item);
            var (level, roomId, itemId) = firstGeneration ? (item.Level, 0, 0) : (item.Level, row.RoomId, row.ItemId);
            // For an item at level 4 the first generation asks for the price of level 4, the later
            // one for that of level 5.
            var price = math.GetValue(row.PriceParamType, firstGeneration ? level : level + 1, row.Price, roomId, itemId);
            // In the later generation an unbought item is worth 0, without asking the math for a
            // level 0 value.
            var current = level == 0 && !firstGeneration ? 0 : math.GetValue(row.ParamType, level, row.Value, roomId, itemId);
            var next = math.GetValue(row.ParamType, level + 1, row.Value, roomId, itemId);
            card.RedrawParams(current, next, price);
        }
    }

    /// <summary>
    /// Stops the show at once. Clearing the list loses no reward, because CheckItemReward grants
    /// before it queues.
    /// </summary>
    public void ResetItems()
    {
        _rewardAnimation?.Kill();
        _rewardAnimation = null;
        _rewardContainer.Active = false;
        _rewards.Clear();
        _isPlayingRewardAnimation = false;
    }

    /// <summary>The end of one reward's pop-up.</summary>
    public void ExecuteEvent(int id)
    {
        _rewardAnimation?.Kill();
        PlayRewards();
    }

    private float Fill(TycoonItem item)
    {
        var row = item.Config;
        // Such items have no reward steps on the bar: it simply runs from zero to the cap level,
        // so level 5 of 20 fills a quarter.
        if (row.UseItemCap) return Ratio(item.Level, row.CapLevel);
        var rewards = _balance.DefaultBalance.TycoonRoomValues
            .Where(value => value.RoomId == row.RoomId && value.ItemId == row.ItemId && value.RewardValue > 0).ToList();
        // First and last follow the order of the balance rows, so an item's rows must be listed by
        // rising level. With rewards at levels 10 and 25, an item at level 13 gets _prvCap 10 and
        // _cap 25, and the bar shows 3 of 15, or 0.2.
        _prvCap = rewards.LastOrDefault(value => value.Level <= item.Level)?.Level ?? 0;
        _targetConfig = rewards.FirstOrDefault(value => value.Level > item.Level);
        // Past the last reward the bar measures the whole way to the cap level instead.
        if (_targetConfig is null) return Ratio(item.Level, row.CapLevel);
        _cap = _targetConfig.Level != 0 ? _targetConfig.Level : row.CapLevel;
        return Ratio(item.Level - _prvCap, _cap - _prvCap);
    }

    /// <summary>
    /// An empty span counts as complete, which also avoids dividing by zero.
    /// </summary>
    private static float Ratio(int part, int whole) => whole <= 0 ? 1 : Math.Clamp((float)part / whole, 0, 1);

    private string ValueLine(TycoonItem item, float current, float next)
    {
        // An unbought item has no present value, so only what the first level gives is shown, in
        // the rise colour.
        if (item.Level == 0) return $"<color=#{RiseColor}>{next.ToFormattedString()}</color>";
        if (!item.IsCap())
        {
            // A value going from 12 to 15 reads as 12+3. A difference of exactly zero is shown as
            // +1, and a falling value gets no plus sign.
            var rise = next - current;
            if (rise == 0) rise = 1;
            return $"{current.ToFormattedString()}<color=#{RiseColor}>{(rise >= 0 ? "+" : "")}{rise.ToFormattedString()}</color>";
        }

        // At the cap there is no rise to show; the sprite name decides whether the value is given
        // per unit or in seconds.
        return _paramImage switch
        {
            "Soft" or "Prisoner" => $"{current.ToFormattedString()}/{"PER".ToLocalized()}",
            "CycleDelay" => $"{current.ToFormattedString()}/{"SEC".ToLocalized()}",
            _ => current.ToFormattedString(),
        };
    }

    private void DrawRewardMarker()
    {
        if (_targetConfig is not { RewardType: not GameParamType.None } target)
        {
            _rewardIconContainer.Active = false;
            return;
        }

        // While won rewards are playing the marker stays away, and PlayRewards brings it back at
        // the end.
        _rewardIconContainer.Active = !_isPlayingRewardAnimation;
        var icon = RewardIconConfigs.FirstOrDefault(config => config.Type == target.RewardType);
        (_rewardImage.SpriteName, _rewardBackImage.Active) = (icon?.Icon, icon?.IconBack == true);
        // A single reward needs no number, so only amounts above one are written.
        _rewardValue.Text = target.RewardValue > 1 ? $"{target.RewardValue}" : "";
    }

    private void OnPressedUpgrade()
    {
        // The item and room are held in locals, so the callbacks keep to the pressed item even if
        // the card is refilled meanwhile.
        if (Item is not { } item || RoomView is not { } room) return;
        _purchase.Buy(RoomItemTerms.OlderCard, new RoomItemSale(room, item, _price)
        {
            BeforeRise = () => CheckItemReward(item),
            Bought = () =>
            {
                _window?.RedrawStats();
                foreach (var blind in _changeProgressBlinds) blind.Play();
            },
        });
    }

    private void CheckItemReward(TycoonItem item)
    {
        // This runs before the level rises, hence the + 1. With the next reward at level 10,
        // buying from level 8 gives 9 and stops here, while buying from level 9 reaches 10 and
        // goes on.
        if (_targetConfig is not { } target || item.Level + 1 < _cap || target.RewardType == GameParamType.None) return;
        List<Reward> won;
        // Prestige is paid in the amount of the balance row. For other types the row only signals
        // that a reward is due, and the room reward system decides what is won.
        if (target.RewardType == GameParamType.Prestige)
        {
            won = [new Reward(GameParamType.Prestige, target.RewardValue)];
            _currency.AddCurrency(GameParamType.Prestige, target.RewardValue, GetRewardPlace.TycoonRoomWindow);
        }
        else
        {
            won = _roomRewards.GetRewards(false);
            // Shown as won, so granted as well.
            if (won.Count > 0) _rewardSystem.ClaimRewards([.. won], GetRewardPlace.TycoonRoomWindow);
        }

        if (won.Count == 0) return;
        _rewards.AddRange(won);
        // A show already running will reach the new entries by itself; starting a second would put
        // two timers on one list.
        if (_isPlayingRewardAnimation) return;
        _isPlayingRewardAnimation = true;
        _rewardIconContainer.Active = false;
        _rewardContainer.Active = true;
        PlayRewards();
    }

    private void PlayRewards()
    {
        if (_rewards.Count > 0)
        {
            var reward = _rewards[0];
            // A reward type without a case keeps the icon of the one before it.
            _rewardIcon.SpriteName = reward.Type switch
            {
                GameParamType.Tokens => "coin",
                GameParamType.RoomCards => $"TycoonRoom{reward.Id}Large",
                GameParamType.CharacterCards => $"Character{reward.Id}Icon",
                GameParamType.Prestige => "PrestigeIcon",
                _ => _rewardIcon.SpriteName,
            };
            _rewardText.Text = $"+{reward.Amount.ToAmountString()}";
            // Removed before the timer starts, so the next call moves on to the following reward.
            // Three rewards take about 2.7 seconds at 0.9 each.
            _rewards.RemoveAt(0);
            _rewardContainer.Pop(0.25f);
            _rewardAnimation = Tweens.Delay(RewardSeconds, _rewardAnimationEventsSender.SendEvent);
            return;
        }

        // The list is empty, so the marker returns if another reward lies ahead, and the next win
        // may start a new show.
        _rewardIconContainer.Active = _targetConfig is { RewardType: not GameParamType.None };
        _rewardContainer.Active = false;
        _isPlayingRewardAnimation = false;
    }
}
