/*
 * Shows one room's cycle as a set of parts that are switched on and off, and passes taps on
 * through events. Reset must come first: it ties the bubble to a timer and a room, finds the tap
 * targets and hides the parts; ResetGameLogic lets go of the timer and the income target. Rewards
 * run as a chain: PlayRewards queues them and opens the show, PlayNextReward and ExecuteEvent
 * follow each other until the queue is empty, and OnBoostPlayed then lets the owner restore the
 * view. _isPlaying guards that chain, and _sequence holds one boost animation at a time.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The bubble over a clicker room: the cycle's bar, the income to collect, the automated income, the wait for a prisoner
/// and the rewards of a room bonus. It draws what the cycles tell it and reports taps.
/// </summary>
public sealed partial class ClickerRoomBubbleView : BaseView
{
    public const string Template = "Prefabs/ClickerRoomBubbleView";
    private const int RewardEventId = 2;
    private const float RewardSeconds = 0.9f;

    [Inject] private readonly WindowsSystem _windows = null!;
    /// <summary>
    /// Rewards not yet popped up, first in, first out; the one on show has already left the list.
    /// </summary>
    private readonly List<Reward> _rewards = [];
    private GameProgress? _timer;
    private ResourcesInfo? _resource;
    private ButtonCollider? _target;
    private Vector2 _boostDefaultPosition;
    private bool _isPlaying;
    private Tween? _sequence;

    public event Action<ClickerRoomBubbleView>? OnPressed;
    /// <summary>
    /// Raised when the closing animation of a reward show ends; UpgradeIncome does not raise it.
    /// </summary>
    public event Action<ClickerRoomBubbleView>? OnBoostPlayed;

    public ClickerRoomView Room { get; private set; } = null!;
    public bool IsPlaying => _isPlaying;
    public bool IncomeShown => _incomeBubble.Active;

    private bool IncomeActive
    {
        // Picture and tap node go together, so a hidden income bubble leaves no tap area behind.
        set => (_incomeBubble.Active, _incomeTap.Active) = (value, value);
    }
    public bool ProgressShown => _roomProgressBar.Active;
    public bool ResourceShown => _resourceBubble.Active;
    public bool PlusShown => _plusBadge.Active;
    public bool AutomateShown => _automateIncome.Active;
    public string IncomeText => _incomeText.Text;
    public string AutomateText => _automateIncomeText.Text;
    public string BoostText => _boostText.Text;
    public float Progress => _progressBar.Value;
    public IReadOnlyList<Reward> PendingRewards => _rewards;

    public override void Init()
    {
        LocalScale = Vector3.One;
        Active = true;
    }

    public void Reset(GameProgress timer, ClickerRoomView room)
    {
        (Room, _timer) = (room, timer);
        timer.UpdatedEvent += ForceUpdateProgress;
        _target = FindAll<ButtonCollider>(includeInactive: true).FirstOrDefault();
        if (_target != null)
        {
            _target.OnClick += OnTap;
            _target.Init(this);
        }

        if (_resourceTap.Get<ButtonCollider>() is { } tip)
        {
            // Taken off before it is put on, so repeated Resets leave a single handler.
            tip.OnClick -= OnResourceTap;
            tip.OnClick += OnResourceTap;
            tip.Init(this);
        }

        var anchor = room.Get<CustomProgressBarAnchor>();
        // Without an anchor, a room at (2, 0, 3) gets its bubble at (2, 1.4, 3).
        Position = room.Position + (anchor?.Anchor ?? DefaultOffset);
        HideAll();
        _isPlaying = false;
        _boostDefaultPosition = _boost.Offset;
        Init();
    }

    public void ResetGameLogic()
    {
        _timer?.UpdatedEvent -= ForceUpdateProgress;
        _target?.OnClick -= OnTap;
        HideAll();
    }

    public void ForceUpdateProgress() => _progressBar.Value = _timer?.ProgressValue ?? 0;

    public void ShowProgressBar()
    {
        // The bar starts empty and fills at the timer's next UpdatedEvent, even when a cycle is
        // already under way.
        _progressBar.Value = 0;
        _roomProgressBar.Active = true;
    }

    public void HideProgressBar() => _roomProgressBar.Active = false;

    public void HideIncomeBubble() => IncomeActive = false;

    public void HideResourceBubble() => (_resourceBubble.Active, _resourceTap.Active) = (false, false);

    public void ShowIncomeBubble(string text, string? sprite)
    {
        // A null sprite keeps the icon and its tint as they are.
        if (sprite != null) (_incomeBubbleIcon.SpriteName, _incomeBubbleIcon.Color) = (sprite, Color.White);
        _incomeText.Text = text;
        IncomeActive = true;
    }

    public void SetProgressBarIcon(string? sprite, bool plus)
    {
        _roomIcon.Active = !plus;
        (_plusImage.Active, _plusBadge.Active) = (plus, plus);
        if (!plus) _roomIcon.SpriteName = sprite;
    }

    public void ShowAutomate(string text)
    {
        _automateIncomeText.Text = text;
        _automateIncome.Active = true;
    }

    public void UpdateAutomateText(string text) => _automateIncomeText.Text = text;

    public void ShowResourceBubble(int index)
    {
        (_resourceBubble.Active, _resourceTap.Active) = (true, true);
        // An index outside ResourceInfo still shows the bubble, with the icon and tip of the last
        // valid one; before any valid one, a tap shows no tip.
        if (index < 0 || index >= ResourceInfo.Count) return;
        _resource = ResourceInfo[index];
        _resourceIcon.SpriteName = _resource.Icon;
    }

    /// <summary>The tip of what the room waits for, over the bubble.</summary>
    public void ShowResourceTip()
    {
        if (_resource is null) return;
        _windows.GetWindow<TipsWindow>()?.ShowTextInWorldSpace(_resource.KeyLocalize.ToUpperInvariant().ToLocalized(), _resourceBubble,
            size: 0.5f);
    }

    public void PlayRewards(string text, List<Reward> rewards)
    {
        // Queued before the check, so a batch that arrives during a show joins its end: it keeps
        // the first batch's text, and both end in one OnBoostPlayed.
        _rewards.AddRange(rewards);
        if (_isPlaying) return;
        _isPlaying = true;
        _rewardContainer.Active = true;
        IncomeActive = false;
        _boostIcon.Active = true;
        _boostText.Text = text;
        (_boost.Offset, _boost.LocalScale, _boost.Active) = (BoostStartPosition, new Vector3(0.5f), true);
        _sequence?.Kill();
        // Bar and chip take 0.3 s each, then each reward gets 0.9 s and closing takes 0.6 s: two
        // rewards last about 0.6 + 1.8 + 0.6 = 3 s.
        _sequence = Tweens.Sequence(this).Append(ScaleTo(_roomProgressBar, BoostScale))
            .Append(_boost.TweenOffset(_boostDefaultPosition, 0.3f)).Join(ScaleTo(_boost, 1))
            .AppendCallback(PlayNextReward);
    }

    public void UpgradeIncome(float? previous = null, float? current = null)
    {
        // Both values are needed, and a reward show has priority over the chip. Values 2 and 3
        // show "x2", turn to "x3" after 0.6 s and slide away 1 s later.
        if (previous is not { } before || current is not { } after || _isPlaying) return;
        _boostText.Text = $"x{before.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        (_boost.Offset, _boost.LocalScale, _boost.Active) = (BoostStartPosition, new Vector3(0.5f), true);
        _sequence?.Kill();
        _sequence = Tweens.Sequence(this).Append(_boost.TweenOffset(_boostDefaultPosition, 0.3f)).Join(ScaleTo(_boost, 1))
            .AppendInterval(0.3f).AppendCallback(() => _boostText.Text = $"x{after.ToString(System.Globalization.CultureInfo.InvariantCulture)}")
            .AppendInterval(1).Append(_boost.TweenOffset(BoostStartPosition, 0.3f)).Join(ScaleTo(_boost, 0.5f))
            .AppendCallback(() => _boost.Active = false);
    }

    /// <summary>The end of one reward's pop-up.</summary>
    public void ExecuteEvent(int id)
    {
        // The pending delay is dropped first, so an early call cannot let it fire as well and cut
        // the next reward short.
        _rewardAnimation?.Kill();
        PlayNextReward();
    }

    public void Clear() => OnPressed = null;

    private void OnResourceTap(ButtonCollider _) => ShowResourceTip();

    private void OnTap(ButtonCollider _)
    {
        OnPressed?.Invoke(this);
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ClickerCashCollected);
    }

    private void PlayNextReward()
    {
        if (_rewards.Count > 0)
        {
            var reward = _rewards[0];
            // A type not listed keeps the icon of the reward before it.
            _rewardIcon.SpriteName = reward.Type switch
            {
                GameParamType.CharacterCards => $"Character{reward.Id}Icon",
                GameParamType.RoomCards => $"ClickerRoom{reward.Id}Large",
                GameParamType.Tokens => "coin",
                _ => _rewardIcon.SpriteName,
            };
            _rewardText.Text = reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _rewards.RemoveAt(0);
            _rewardContainer.Pop(0.25f);
            _rewardAnimation = Tweens.Delay(RewardSeconds, () => ExecuteEvent(RewardEventId));
            return;
        }

        // Cleared before the closing animation, so a batch arriving from here on opens a new show
        // and cuts the closing short.
        _isPlaying = false;
        (_rewardContainer.Active, _boostIcon.Active) = (false, false);
        _sequence?.Kill();
        _sequence = Tweens.Sequence(this).Append(ScaleTo(_roomProgressBar, 1))
            .Append(_boost.TweenOffset(BoostStartPosition, 0.3f)).Join(ScaleTo(_boost, 0.5f))
            .AppendCallback(() =>
            {
                _boost.Active = false;
                OnBoostPlayed?.Invoke(this);
            });
    }

    private void HideAll()
    {
        foreach (var part in new UiNode[] { _automateIncome, _roomProgressBar, _boost, _boostIcon }) part.Active = false;
        IncomeActive = false;
        HideResourceBubble();
        _rewardContainer.Active = false;
    }

    /// <summary>
    /// Starts from the X scale and writes one value to all three axes, so it suits only nodes
    /// scaled evenly.
    /// </summary>
    private static Tween ScaleTo(UiNode node, float scale) =>
        Tweens.To(() => node.LocalScale.X, value => node.LocalScale = new Vector3(value), scale, 0.3f, node);
}
