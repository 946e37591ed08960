/*
 * Shows the progress of a case, fills the bar up to the reached threshold and then pays its
 * reward. CanOpen checks the arguments, Open prepares the picture as it stood at the previous
 * threshold, and OnOpened starts the fill. Pay runs when the fill completes or when the window
 * closes, whichever comes first, and _unpaid carries the threshold between these steps.
 */
namespace Brassvale.Game.Cards;

/// <summary>
/// The dossier, opened with a boss row and a threshold row. It pays the threshold and, at the last one, closes the case.
/// </summary>
public sealed partial class SignatureInfoWindow : BaseWindow
{
    private const float FillTime = 1f;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly IRewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;

    private CollectionItemConfig _boss = null!;
    private CollectionProgressRewardData? _unpaid;
    private Tween? _filling;

    /// <summary>Told when the window really comes on screen, which may be long after it was asked for.</summary>
    internal Action? Shown { get; set; }

    private List<CollectionProgressRewardData> Ladder => _balance.DefaultBalance.SignatureCollectionRewards;

    public override void Init()
    {
        ContinueButton.SetCallback(Close);
        _bar.Init(Ladder);
        base.Init();
    }

    public override bool CanOpen(params object?[] list)
    {
        // The order matters, since Open casts the boss and the threshold by position; further
        // arguments are ignored.
        if (list is not [CollectionItemConfig boss, CollectionProgressRewardData, ..]) return false;
        if (_balance.DefaultBalance.Collections.Exists(row => row.Id == boss.Id)) return base.CanOpen(list);
        Log.Warning("Collectable item has no balance config");
        return false;
    }

    public override void Open(params object?[] list)
    {
        // The window manager may open a window that is already on screen once more; that must not pay twice.
        if (!IsClosed) return;
        (_boss, var step) = ((CollectionItemConfig)list[0]!, (CollectionProgressRewardData)list[1]!);
        _unpaid = step;
        // Called once per request and then cleared. DossierQueue uses it to take the threshold off
        // its queue, so it must not fire for an opening that was turned away above.
        Shown?.Invoke();
        Shown = null;

        // The previous row is found by id, which relies on ids rising by one. With rows at 5, 10
        // and 20 points, the step at 10 starts the bar at 0.25 and OnOpened fills it to 0.5; the
        // first row starts from 0.
        var before = Ladder.Find(row => row.Id == step.Id - 1)?.Points ?? 0;
        _bar.ShowTotal(step.Points);
        _bar.ShowReached(before);
        _bar.Fill = (float)before / Ladder[^1].Points;
        _top.Redraw(_boss.BossId, arrested: false);
        (_bossName.Token, _caseName.Token, _stamp.Active) = ($"BOSS_NAME_{_boss.BossId}", _boss.Token, false);

        var boost = _boosts.GetBoost(BoostSourceType.BossBoost, _boss.BoostId);
        var bonus = boost is null ? "" : CardBonusText.OfBoss(boost);
        // The boss's boost starts as the closing dossier opens, without waiting for Pay.
        if (ClosesCase(step)) _boosts.PlayBoost(boost);
        // The bonus is inserted first, so braces inside it become colour tags too.
        _bonusText.Text = (ClosesCase(step) ? "SIGNATURE_COMPLETED" : "SIGNATURE_NOT_COMPLETED").ToLocalized()
            .Replace("%1", bonus).Replace("{", $"<color={Highlight}>").Replace("}", "</color>");
        ContinueButton.SetInteractable(false);
        base.Open(list);
    }

    protected override void OnOpened()
    {
        // Stops an earlier fill, so that two tweens do not drive the bar at once.
        _filling?.Kill();
        if (_unpaid is { } step)
            _filling = Tweens.To(() => _bar.Fill, value => _bar.Fill = value, (float)step.Points / Ladder[^1].Points, FillTime,
                this)
                .SetEase(Ease.Linear).OnComplete(Pay);
        base.OnOpened();
    }

    protected override void OnClosed()
    {
        _filling?.Kill();
        base.OnClosed();

        // Something else may close all windows before the bar is full.
        Pay();
    }

    private bool ClosesCase(CollectionProgressRewardData step) => step.Points >= Ladder[^1].Points;

    private void Pay()
    {
        if (_unpaid is not { } step) return;
        // Cleared before anything is paid, so a second call from the tween or from closing stops
        // at the check above.
        _unpaid = null;
        ContinueButton.SetInteractable(true);
        if (ClosesCase(step)) StampClosed();
        // The button is already enabled here, so a step without a marker or reward can still be
        // dismissed, with nothing claimed.
        if (_bar.MarkerOf(step) is not { } marker || step.Reward is not { } reward) return;
        marker.Unlock();
        marker.TweenPunchScale(0.35f, 0.4f);
        _rewards.ClaimReward(reward, GetRewardPlace.SignatureInfoWindow);
        _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, marker.ScreenCenter, randomOffset: 100);
    }

    private void StampClosed()
    {
        _top.Redraw(_boss.BossId, arrested: true);
        (_stamp.Active, _stamp.LocalScale) = (true, new Vector3(3));
        // The stamp shrinks from three times its size, and the confetti starts once it has landed.
        _stamp.TweenScale(1, 0.25f).SetEase(Ease.InQuad).OnComplete(_confetti.Play);
    }
}
