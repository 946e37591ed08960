/*
 * Plays the opening of one granted box after another as a chain of stages. Open queues the rewards
 * and starts the show if none is running; a tap opens the box, then ThrowNext, Present and
 * EndPresentation pass each reward along until LayOutAll shows the whole haul. Every stage change
 * goes through Enter, which holds the single tween that leads to the next step. A tap at the end
 * shows the next queued box or closes the window.
 */
namespace Brassvale.Game.Progression;

/// <summary>Shows rewards that have been granted: the box waits for a tap, opens, and throws them out one by one.</summary>
public sealed partial class BoxOpeningWindow : BoxStageWindow
{
    private const float OpeningTime = 1.5f;

    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly CharacterCardUpgradeAnimationSystem _levelUps = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly GameResources _resources = null!;

    // Boxes granted while another is on screen wait their turn.
    private readonly Queue<(List<Reward> Rewards, GameParamType Look)> _waiting = [];
    /// <summary>
    /// The tween that will move the show on; replacing it through Enter cancels the pending step.
    /// </summary>
    private Tween? _step;
    private int _index;

    public enum OpeningState { None, Idle, Opening, AnimatingRewards, Presenting, End }

    public OpeningState Stage { get; private set; }
    public IReadOnlyList<Reward> Rewards { get; private set; } = [];
    public GameParamType Look => Box.Look;

    public override void Open(params object?[] list)
    {
        if (list is not [List<Reward> rewards, ..])
        {
            Close();
            return;
        }

        // A missing or differently typed second argument falls back to the look of the first box.
        _waiting.Enqueue((rewards, list is [_, GameParamType look, ..] ? look : GameParamType.Box1));
        HoldBack(rewards);
        base.Open(list);
        // During a running show the new box only queues, and the tap at the End stage picks it up.
        if (Stage == OpeningState.None) ShowNextBox();
    }

    public override void Close()
    {
        // Stops the pending step and returns to None, without which the next Open would queue its
        // box and never start it.
        Enter(OpeningState.None);
        _waiting.Clear();
        base.Close();
    }

    /// <summary>
    /// Close leaves Rewards filled, so the character cards among them can still be queued here for
    /// the level-up animation.
    /// </summary>
    protected override void OnClosed()
    {
        base.OnClosed();
        if (!_levels.IsEvent()) return;
        foreach (var reward in Rewards)
            if (CardOf(reward) is { } card) _levelUps.TryAddCard(card);
        _levelUps.PlayCardsUpgradeQueue();
    }

    private void Enter(OpeningState stage, Tween? step = null)
    {
        _step?.Kill();
        (Stage, _step) = (stage, step);
        Hint.Active = stage is OpeningState.Idle or OpeningState.Presenting or OpeningState.End;
        SkipButton.Active = stage is OpeningState.AnimatingRewards or OpeningState.Presenting;
        RewardsTitle.Active = stage == OpeningState.End;
    }

    private void ShowNextBox()
    {
        // Dequeue throws on an empty queue: Open calls this just after adding a box, and the tap
        // handler checks the count.
        var (rewards, look) = _waiting.Dequeue();
        (Rewards, _index) = (rewards, 0);
        Box.Show(look.IsCardBox() ? look : GameParamType.Box1);
        CentreBox();
        _presented.Clear();
        Sparks.Active = false;
        foreach (var item in _items) item.Clear();
        TapButton.Active = true;
        Enter(OpeningState.Idle);
    }

    /// <summary>
    /// Opening and AnimatingRewards have no case, so taps during them do nothing.
    /// </summary>
    protected override void OnPressedTap()
    {
        switch (Stage)
        {
            case OpeningState.Idle:
                PlaySound(GameSoundType.ChestOpen);
                Box.Play(BoxPicture.OpenAnim);
                // The delay equals the 1.5 second length of the open clip in BoxPicture, so change
                // both together.
                Enter(OpeningState.Opening, Tweens.Delay(OpeningTime, FinishOpening));
                break;
            case OpeningState.Presenting:
                EndPresentation();
                break;
            case OpeningState.End:
                if (_waiting.Count > 0) ShowNextBox();
                else Close();
                break;
        }
    }

    // Taps are held off for a second, so that a double click does not close the window unseen.
    protected override void OnPressedSkip()
    {
        LayOutAll(Tweens.Delay(1, () => TapButton.Active = Hint.Active = true));
        // Must follow LayOutAll, because entering End switches the hint on.
        TapButton.Active = Hint.Active = false;
    }

    private void FinishOpening()
    {
        Box.Play(BoxPicture.OpenedAnim);
        LowerBox();
        ThrowNext();
    }

    private void ThrowNext()
    {
        // Also the way out for an empty reward list, which goes straight to the final layout.
        if (_index >= Rewards.Count)
        {
            LayOutAll(null);
            return;
        }

        var reward = Rewards[_index];
        var quality = QualityOf(reward);
        Sparks.Active = quality >= CharacterCardQuality.Epic;
        Sparks.Colors = [ColorOf(quality), Color.White];
        PlaySound(GameSoundType.CardThrow);
        // The counters take the reward in as its card starts to fly, not when the show ends.
        Reveal([reward]);
        _presented.Show(reward);
        Enter(OpeningState.AnimatingRewards, _presented.FlyIn(FromBox).OnComplete(() => Present(reward, quality)));
    }

    private void Present(Reward reward, CharacterCardQuality quality)
    {
        _presented.ShowQualityParticle(ColorOf(quality));
        var precious = quality >= CharacterCardQuality.Epic;
        var wait = Tweens.Sequence();
        if (precious) wait.Append(_presented.Spin());
        // Room cards are tested first because they also count as precious. With the one second
        // spin they stay 3 seconds, an epic character card 4 and a common one 1.
        wait.AppendInterval(reward.Type == GameParamType.RoomCards ? 2 : precious ? 3 : 1);
        Enter(OpeningState.Presenting, wait.OnComplete(EndPresentation));
    }

    private void EndPresentation()
    {
        Sparks.Active = false;
        // Advanced before the card is put away, so ThrowNext finds the following reward when that
        // tween completes.
        _index++;
        Enter(OpeningState.AnimatingRewards, _presented.PutAway().OnComplete(ThrowNext));
    }

    private void LayOutAll(Tween? step)
    {
        Enter(OpeningState.End, step);
        // After a skip some rewards were never thrown, so the whole list is revealed here.
        Reveal(Rewards);
        Sparks.Active = false;
        _presented.Clear();
        // Adds items until there is one per reward; without it a haul larger than the shelf would
        // index past the list below.
        FitShelf(Rewards.Count);
        for (var i = 0; i < Rewards.Count; i++)
        {
            _items[i].Show(Rewards[i]);
            _items[i].ShowSmallInList(ColorOf(QualityOf(Rewards[i])), delay: i * 0.08f);
        }
    }

    private CharacterCard? CardOf(Reward reward) =>
        reward.Type == GameParamType.CharacterCards ? _cards.GetById(reward.Id) : null;

    /// <summary>
    /// Room cards have no quality lookup here and count as epic; currencies and unknown character
    /// ids count as common.
    /// </summary>
    private CharacterCardQuality QualityOf(Reward reward) =>
        reward.Type == GameParamType.RoomCards
            ? CharacterCardQuality.Epic
            : CardOf(reward)?.Config.Quality ?? CharacterCardQuality.Common;

    private Color ColorOf(CharacterCardQuality quality) => _resources.GetRareQualityConfig(quality)?.Color ?? Color.White;
}
