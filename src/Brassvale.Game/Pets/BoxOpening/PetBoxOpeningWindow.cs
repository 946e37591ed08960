/*
 * Drives the opening as a chain of timed steps, each starting the next from its callback. A tap
 * moves Idle to Opening, EndOpening starts the rewards, and SpawnReward, StartPresentation and
 * EndPresentation then go round once per reward until the state is End. _index names both the
 * current reward and its slot. _sequence holds the running step, so that a tap, a skip or closing
 * can cut the chain through Stop. A skip jumps straight to End with the slots filled.
 */
namespace Brassvale.Game.Pets;

/// <summary>Stages a pet box that has already been granted: it waits for a tap, opens, and presents its rewards one by one.</summary>
public sealed partial class PetBoxOpeningWindow : BoxStageWindow
{
    public const string IDLE_ANIM = BoxPicture.IdleAnim, OPEN_ANIM = BoxPicture.OpenAnim, OPENED_ANIM = BoxPicture.OpenedAnim;

    private const float OpeningTime = 1.5f, FlightTime = 0.3f;

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly GameResources _resources = null!;

    private List<Reward> _rewards = [];
    private PetBoxOpeningWindowItem? _animated;
    private Tween? _sequence;
    private int _index;
    private string _tapToContinue = "";

    public enum OpeningState { None = 0, Idle = 1, Opening = 2, AnimatingRewards = 3, Presenting = 4, End = 5 }

    public OpeningState State { get; private set; }
    public GameParamType BoxType { get; private set; }
    public IReadOnlyList<PetBoxOpeningWindowItem> Items => _items;

    public override void Init()
    {
        for (var i = 0; i < _items.Count; i++) _items[i].Init(i);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _tapToContinue = "TAP_TO_CONTINUE".ToLocalized();
        (RewardsTitle.Token, SkipButton.Texts[0].Token) = ("BOX_REWARDS", "TAP_TO_SKIP");
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        // Without a list of rewards there is nothing to stage. An empty list is accepted: the box
        // still opens, and SpawnReward goes straight to End.
        if (list is not [List<Reward> rewards, ..])
        {
            Close();
            return;
        }

        base.Open(list);
        HoldBack(rewards);
        Sparks.Active = false;
        (State, _index, _rewards) = (OpeningState.None, 0, rewards);
        BoxType = list is [_, GameParamType type, ..] ? type : GameParamType.PetBox1;
        Box.Show(BoxType);
        Box.Play(IDLE_ANIM);
        State = OpeningState.Idle;
        ShowTap(_tapToContinue);
        (SkipButton.Active, RewardsTitle.Active) = (false, false);
        // The slots are reused, so those of the last box are emptied; slots that FitShelf adds are
        // already clear.
        foreach (var item in _items) item.Clear();
        _presented.Clear();
        FitShelf(rewards.Count);
        ShowShelf(true, 0);
    }

    public override void Close()
    {
        // Otherwise a pending delay would carry the chain on in a closed window.
        Stop();
        base.Close();
    }

    protected override void OnPressedTap()
    {
        // Taps in the other states do nothing, so the opening and a card's flight cannot be cut
        // short this way.
        switch (State)
        {
            case OpeningState.End:
                Close();
                break;
            case OpeningState.Presenting:
                // Ends the shake or the waiting delay, which would otherwise lead to
                // EndPresentation a second time.
                Stop();
                EndPresentation();
                Sparks.Active = false;
                break;
            case OpeningState.Idle:
                State = OpeningState.Opening;
                Hint.Text = "";
                PlaySound(GameSoundType.ChestOpen);
                Box.Play(OPEN_ANIM);
                _sequence = Tweens.Delay(OpeningTime, EndOpening);
                break;
        }
    }

    protected override void OnPressedSkip()
    {
        var presenting = State == OpeningState.Presenting;
        (TapButton.Active, SkipButton.Active) = (false, false);
        Stop();
        _presented.Clear();
        ShowShelf(true, 0);
        if (presenting) Sparks.Active = false;
        Hint.Text = _tapToContinue;
        Reveal(_rewards);
        (State, _index) = (OpeningState.End, 0);
        // Draws from the first slot again, filled or not, so it does not matter how far the chain
        // had come.
        for (; _index < _rewards.Count && _index < _items.Count; _index++)
        {
            var item = _items[_index];
            Draw(_index, item);
            item.ShowQualityParticle(QualityOf(_rewards[_index]), ColorOf(_rewards[_index]), null, false);
            item.RewardCardContainer.Scaled(1);
            item.ShowSmallInList();
        }

        // The state is already End, where a tap closes the window, so the button stays off for a
        // second to keep a hasty tap from hiding the rewards.
        _sequence = Tweens.Delay(1, () => TapButton.Active = true);
        RewardsTitle.Active = true;
    }

    private void EndOpening()
    {
        Box.Play(OPENED_ANIM);
        SkipButton.Active = true;
        State = OpeningState.AnimatingRewards;
        SpawnReward();
    }

    private void SpawnReward()
    {
        if (_index >= _rewards.Count || _index >= _items.Count)
        {
            foreach (var slot in _items.Where(slot => slot.IsFill)) slot.ShowSmallInList();
            State = OpeningState.End;
            Reveal(_rewards);
            ShowTap(_tapToContinue);
            (SkipButton.Active, RewardsTitle.Active) = (false, true);
            return;
        }

        var reward = _rewards[_index];
        if (IsRarePet(reward))
        {
            Sparks.Active = true;
            Sparks.Colors = [ColorOf(reward), Color.White];
        }

        var item = _animated = _presented;
        Reveal([reward]);
        Draw(_index, item);
        var card = item.RewardCardContainer;
        (card.Offset, card.Roll) = (FromBox, 0);
        card.Scaled(0.2f);
        PlaySound(GameSoundType.CardThrow);
        // The card grows from 0.2 to 2 on its way from the box while it tilts and rights itself:
        // the roll is 0 at the start, 30 at half time, where the sine is 1, and 0 again on
        // landing.
        _sequence = Tweens.Sequence(this)
            .Append(card.TweenScale(PresentedScale, FlightTime).SetEase(Ease.Linear))
            .Join(card.TweenOffset(Vector2.Zero, FlightTime).SetEase(Ease.Linear))
            .Join(Tweens.Value(0, 1, FlightTime, t => card.Roll = 30 * MathF.Sin(t * MathF.PI)))
            .OnComplete(StartPresentation);
    }

    private void StartPresentation()
    {
        State = OpeningState.Presenting;
        ShowShelf(false, FlightTime / 2);
        // An empty label still switches the tap button on, so the player can cut the presentation
        // short.
        ShowTap("");
        var reward = _rewards[_index];
        // An epic or rarer pet shakes for 1 second and then stays for 3, so 4 in all; anything
        // else gets its callback at once and stays for 1.
        _animated!.ShowQualityParticle(QualityOf(reward), ColorOf(reward), () =>
            _sequence = Tweens.Delay(IsRarePet(reward) ? 3 : 1, EndPresentation), true);
    }

    private void EndPresentation()
    {
        Sparks.Active = false;
        TapButton.Active = false;
        State = OpeningState.AnimatingRewards;
        ShowShelf(true, FlightTime);
        var item = _animated!;
        _sequence = item.RewardCardContainer.TweenScale(0, FlightTime).SetEase(Ease.InSine).OnComplete(() =>
        {
            item.Clear();
            var slot = _items[_index];
            Draw(_index, slot);
            slot.ShowQualityParticle(QualityOf(_rewards[_index]), ColorOf(_rewards[_index]), null, false);
            slot.ShowSmallInList();
            // Emptied before SpawnReward, which sets it for the next reward. The index moves on
            // only now, after the slot has been drawn from the same reward.
            _animated = null;
            _index++;
            SpawnReward();
        });
    }

    private void Draw(int index, PetBoxOpeningWindowItem item)
    {
        var reward = _rewards[index];
        item.SetFillFlag();
        // A type without a case, or a pet that cannot be created, draws nothing: the item stays
        // hidden, though it counts as filled.
        switch (reward.Type)
        {
            case GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens or GameParamType.AdTickets or GameParamType.Prestige
                or GameParamType.PetPoint or GameParamType.PetCurrency:
                var amount = reward.Amount.ToAmountString();
                item.ShowCurrency(reward.Type.ToString(), $"+{amount}");
                break;
            case GameParamType.Pet when _pets.CreateNewPet(reward.Id) is { } pet:
                if (reward is RewardItemPet drawn)
                {
                    // A drawn pet brings its own stars and quality. They are set before the card
                    // is read from the pet, so Epic gives epic_card_frame and epic_card_back.
                    pet.SetStars(drawn.Stars);
                    pet.SetPetQuality(drawn.Quality);
                }

                var quality = pet.Data.Quality.ToString().ToLowerInvariant();
                item.ShowPetCard(pet.Picture(), $"{quality}_card_frame", $"{quality}_card_back", "X1", PetLooks.Stars(pet.Data.Stars));
                break;
        }
    }

    /// <summary>Effects follow the quality of the kind's row, not the quality the pet was drawn with.</summary>
    private PetQuality QualityOf(Reward reward) =>
        reward.Type == GameParamType.Pet && _pets.GetPetFromBalance(reward.Id) is { } row ? row.Quality : PetQuality.Common;

    /// <summary>
    /// Compares by the values of PetQuality, so their order has to follow rarity.
    /// </summary>
    private bool IsRarePet(Reward reward) => reward.Type == GameParamType.Pet && QualityOf(reward) >= PetQuality.Epic;

    private Color ColorOf(Reward reward) => _resources.GetRareQualityConfigForPet(QualityOf(reward))?.Color ?? Color.White;

    private void ShowTap(string label)
    {
        TapButton.Active = true;
        Hint.Text = label;
    }

    // The presented card stands over the row of slots, whose edges would peek out around it.
    private void ShowShelf(bool value, float time)
    {
        // A fade still running, such as the hiding over 0.15 seconds, would work against the new
        // one.
        _row.KillTweens();
        if (time > 0) _row.TweenFade(value ? 1 : 0, time);
        else _row.Alpha = value ? 1 : 0;
    }

    private void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
        _animated?.RewardCardContainer.KillTweens();
    }
}
