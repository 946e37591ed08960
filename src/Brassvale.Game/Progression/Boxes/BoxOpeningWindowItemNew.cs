namespace Brassvale.Game.Progression;

/// <summary>A reward card that flies out of the box and glows in the colour of its rarity.</summary>
public sealed class BoxOpeningWindowItemNew : BoxOpeningWindowItem
{
    private const float PresentedScale = 2;
    private const float FlightTime = 0.3f;

    private readonly UiNode _glow = Kit.Stack(Kit.Glow(CardHeight * 1.7f), Kit.Rays(CardHeight * 1.7f).Faded(0.7f));

    public BoxOpeningWindowItemNew(bool withKind = false) : base(withKind) => Card.Add(_glow.Cover()).SetAsFirstSibling();

    public override void Clear()
    {
        base.Clear();
        HideQualityParticle();
    }

    /// <summary>Comes flipping out of the box and grows to its full size.</summary>
    public Tween FlyIn(Vector2 from) => Tweens.Value(0, 1, FlightTime, t =>
    {
        Card.Offset = from * (1 - t);
        Turn(float.Lerp(0.2f, PresentedScale, t), 360 * t);
    }, Card).SetEase(Ease.Linear);

    /// <summary>The proud shiver of a precious card.</summary>
    public Tween Spin() =>
        Tweens.Value(0, 1, 1, t => Turn(PresentedScale, 60 * (1 - t) * MathF.Sin(t * 2 * MathF.Tau)), Card).SetEase(Ease.Linear);

    public Tween PutAway() => Card.TweenScale(0, FlightTime).SetEase(Ease.InSine);

    public void ShowQualityParticle(Color color) => (_glow.Active, _glow.Tint) = (true, color);

    public void HideQualityParticle() => _glow.Active = false;

    public void ShowSmallInList(Color glow, float delay)
    {
        // Wider, it would wash over the neighbours.
        ShowQualityParticle(glow);
        _glow.Scaled(0.62f);
        Card.Scaled(0).TweenScale(1, 0.2f).SetDelay(delay).SetEase(Ease.OutBack);
    }

    private void Turn(float scale, float degrees) =>
        Card.LocalScale = new Vector3(scale * Math.Max(0.05f, MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees)))), scale, 1);
}
