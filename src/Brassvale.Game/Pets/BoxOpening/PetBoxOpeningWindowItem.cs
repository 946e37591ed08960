/*
 * Draws one reward on a card with two faces, a currency and a pet, of which ShowCurrency or
 * ShowPetCard switches one on. Clear hides the item and shrinks its container to nothing, so its
 * owner then has to scale the container up as well as fill a face: ShowSmallInList does so for a
 * slot, while the window flies the presented card in itself.
 */
namespace Brassvale.Game.Pets;

/// <summary>One reward out of a pet box: a pet card or an amount of a currency.</summary>
public sealed class PetBoxOpeningWindowItem : BaseUIView
{
    public const float CardWidth = 320, CardHeight = 440;

    private readonly UiImage _currencyIcon = Kit.Icon(null, 200);
    private readonly UiLabel _currencyCount = Kit.Title();
    private readonly UiNode _currency;
    private readonly UiImage _petIcon = new();
    private readonly UiImage _frame = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _back = new() { Fit = ImageFit.Stretch };
    private readonly UiLabel _petCount = Kit.Title();
    private readonly UiLabel _stars = Kit.Text();
    private readonly UiNode _petCard;
    private readonly UiNode _glow = Kit.Stack(Kit.Glow(CardHeight * 1.6f), Kit.Rays(CardHeight * 1.6f).Faded(0.7f)).Hidden();
    private Tween? _presentation;

    public PetBoxOpeningWindowItem()
    {
        _currency = Kit.Stack(new UiShape(Theme.Cream, Theme.CardRadius) { Lip = 10 }.Cover(), _currencyIcon.On(Anchors.Center, 0, 30),
            _currencyCount.At(Anchors.Bottom, 0, 40)).Cover();
        _petCard = Kit.Stack(_back.Cover(), _frame.Cover(), _petIcon.Size(CardWidth - 40).At(Anchors.Top, 0, -30),
            _petCount.At(Anchors.TopRight, -24, -20), _stars.Width(CardWidth - 20).At(Anchors.Bottom, 0, 40)).Cover();
        RewardCardContainer.Size(CardWidth, CardHeight).With(_glow.Cover(), _currency, _petCard);
        this.Size(CardWidth, CardHeight).With(RewardCardContainer);
        // A new item starts in the same state as an emptied one, hidden and at zero scale.
        Clear();
    }

    public int Id { get; private set; }
    public bool IsFill { get; private set; }
    public UiNode RewardCardContainer { get; } = new();
    /// <summary>
    /// The label of the hidden face may keep an old text, so the active face decides.
    /// </summary>
    public string CountText => _petCard.Active ? _petCount.Text : _currencyCount.Text;

    public void Init(int i) => Id = i;

    public void Clear()
    {
        // Stops a shake left from the last reward, so that it no longer turns a card being
        // emptied.
        _presentation?.Kill();
        RewardCardContainer.KillTweens();
        (IsFill, Active, _glow.Active) = (false, false, false);
        (RewardCardContainer.Offset, RewardCardContainer.LocalScale, RewardCardContainer.Roll) = (Vector2.Zero, Vector3.Zero, 0);
    }

    public void SetFillFlag() => IsFill = true;

    public void ShowCurrency(string? icon, string count)
    {
        (_currencyIcon.SpriteName, _currencyCount.Text) = (icon, count);
        (_currency.Active, _petCard.Active, Active) = (true, false, true);
    }

    public void ShowPetCard(string icon, string frame, string back, string count, string stars)
    {
        (_petIcon.SpriteName, _frame.SpriteName, _back.SpriteName, _petCount.Text, _stars.Text) = (icon, frame, back, count, stars);
        (_currency.Active, _petCard.Active, Active) = (false, true, true);
    }

    /// <summary>The rarest qualities shake for a second, and only then call back.</summary>
    public void ShowQualityParticle(PetQuality quality, Color color, Action? callBack, bool isNeededSpin)
    {
        (_glow.Active, _glow.Tint) = (true, color);
        // In the other cases the callback runs at once, before this method returns; it may be
        // null.
        if (quality >= PetQuality.Epic && isNeededSpin)
        {
            _presentation?.Kill();
            // Four full swings that die away: the sine makes 4 turns in the second while 1 - t
            // narrows them, so near the first peak, at t = 1/16, the roll is 12 * 15/16 = 11.25.
            _presentation = Tweens.Value(0, 1, 1, t => RewardCardContainer.Roll = 12 * (1 - t) * MathF.Sin(t * 4 * MathF.Tau),
                RewardCardContainer).SetEase(Ease.Linear).OnComplete(callBack);
        }
        else callBack?.Invoke();
    }

    public void ShowSmallInList()
    {
        // A stopped shake leaves the card tilted, so the roll is set back to 0 after it.
        _presentation?.Kill();
        (RewardCardContainer.Offset, RewardCardContainer.Roll) = (Vector2.Zero, 0);
        _glow.Scaled(0.6f);
        RewardCardContainer.Scaled(0).TweenScale(1, 0.2f).SetEase(Ease.InOutBack);
    }
}
