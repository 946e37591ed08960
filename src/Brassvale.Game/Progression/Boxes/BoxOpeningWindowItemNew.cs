namespace Brassvale.Game.Progression;

/// <summary>One reward out of a box, as a card.</summary>
public sealed partial class BoxOpeningWindowItemNew : BaseUIView
{
    private const float PresentedScale = 2;
    private const float FlightTime = 0.3f;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly RoomCardFactory _roomCards = null!;
    [Inject] private readonly IMath _math = null!;

    public Reward? Reward { get; private set; }

    public void Show(Reward reward)
    {
        Clear();
        (Reward, Active) = (reward, true);
        if (reward.Type == GameParamType.CharacterCards && _cards.GetById(reward.Id) is { } card)
        {
            var quality = card.Config.Quality;
            Draw(CardLook.Portrait(reward.Id), $"CHARACTER{reward.Id}", "CHARACTER_CARD", $"X{reward.Amount:0}", quality);
            ShowStock(card.Amount, CardUpgradeCost.Of(card, _math).Cards);
        }
        else if (reward.Type == GameParamType.RoomCards && _roomCards.GetById(reward.Id) is { } room)
        {
            Draw(RoomNames.Picture(reward.Id), RoomNames.Title(reward.Id), "ROOM_CARD", $"X{reward.Amount:0}",
                CharacterCardQuality.Epic);
            ShowStock(room.Amount, (int)_math.GetValue(GameParamType.RoomCardUpgradeCards, room.Level));
        }
        else
        {
            var (name, amount) = (RewardLooks.NameToken(reward), RewardLooks.Amount(reward));
            Draw(RewardLooks.Icon(reward, _balance.DefaultBalance), name, name is null ? null : "CURRENCY",
                amount == "" ? "" : $"+{amount}", null);
        }
    }

    public void Clear()
    {
        _card.KillTweens();
        (Reward, Active, _glow.Active) = (null, false, false);
        (_card.Offset, _card.LocalScale, _card.Roll) = (Vector2.Zero, Vector3.One, 0);
    }

    /// <summary>Comes flipping out of the box and grows to its full size.</summary>
    public Tween FlyIn(Vector2 from) => Tweens.Value(0, 1, FlightTime, t =>
    {
        _card.Offset = from * (1 - t);
        Turn(float.Lerp(0.2f, PresentedScale, t), 360 * t);
    }, _card).SetEase(Ease.Linear);

    /// <summary>The proud shiver of a precious card.</summary>
    public Tween Spin() =>
        Tweens.Value(0, 1, 1, t => Turn(PresentedScale, 60 * (1 - t) * MathF.Sin(t * 2 * MathF.Tau)), _card).SetEase(Ease.Linear);

    public Tween PutAway() => _card.TweenScale(0, FlightTime).SetEase(Ease.InSine);

    public void ShowQualityParticle(Color color) => (_glow.Active, _glow.Tint) = (true, color);

    public void ShowSmallInList(Color glow, float delay)
    {
        // Wider, it would wash over the neighbours.
        ShowQualityParticle(glow);
        _glow.Scaled(0.62f);
        _card.Scaled(0).TweenScale(1, 0.2f).SetDelay(delay).SetEase(Ease.OutBack);
    }

    private void Turn(float scale, float degrees) =>
        _card.LocalScale = new Vector3(scale * Math.Max(0.05f, MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees)))), scale, 1);

    private void ShowStock(int held, int needed)
    {
        _stock.Active = true;
        _stock.Set(held, needed);
        _stock.Filler.Color = held >= needed ? Theme.Buy : Theme.Gold;
    }
}
