/*
 * Builds the courier's button, hidden at first, and animates its arrival. The place passed to
 * FlyIn sets where the view rests, while the button's own offset carries the flight.
 */
namespace Brassvale.Game.Station;

public sealed partial class JetpackAdButton
{
    // Shares of the screen that are clear of the HUD in any shape of window.
    private static readonly List<Vector2> Places = [new(0.3f, 0.72f), new(0.7f, 0.7f), new(0.72f, 0.5f), new(0.5f, 0.76f)];

    private readonly BaseButton _button = new();

    public JetpackAdButton()
    {
        var courier = Kit.Stack(Kit.Glow(420, Theme.Gold), Kit.Icon("Jetpack", 220).Rolled(-14),
            Kit.Icon("Tokens", 110).At(Anchors.BottomRight, 16, -6), Kit.Sparkles(260, 260));
        this.With(_button.Size(240).With(courier.Bobbing(22))).Hidden();
    }

    private void FlyIn(Vector2 place)
    {
        this.On(place).Active = true;
        // A tween left from an earlier visit would pull the button against the new flight.
        _button.KillTweens();
        _button.Offset = new Vector2(-700, -900);
        // OutBack carries the button a little past its place before it settles there.
        _button.TweenOffset(Vector2.Zero, 1).SetEase(Ease.OutBack);
    }
}
