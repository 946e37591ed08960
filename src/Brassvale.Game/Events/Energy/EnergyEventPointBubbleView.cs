/*
 * Shows one stop's price in the world and turns a tap into OnPressed, passing itself so that the
 * listener can read Point. The view is reused: Show fills it for a stop, and Reset empties it for
 * the next.
 */
namespace Brassvale.Game.Events;

/// <summary>The price over a stop. A tap on it sends the cop there.</summary>
public sealed class EnergyEventPointBubbleView : BaseView
{
    private readonly UiLabel _price = Kit.Heading();
    private readonly UiNode _bubble;

    public EnergyEventPointBubbleView()
    {
        _bubble = Kit.Bubble(_price);
        Add(new WorldPanel { MinScale = 0.85f }.At(Anchors.Bottom, y: 20).With(_bubble));
        Button = this.AddTapTarget(new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.6f, 0.7f));
        Button.Init(this);
        Button.OnClick += _ => OnPressed?.Invoke(this);
    }

    public event Action<EnergyEventPointBubbleView>? OnPressed;

    public ButtonCollider Button { get; }
    public EnergyEventPoint? Point { get; private set; }
    public string PriceText => _price.Text;

    public void Show(EnergyEventPoint point)
    {
        Point = point;
        (Position, LocalScale) = (point.Position + point.BubbleOffset, Vector3.One);
        var config = point.Config;
        // A stop without a config gets a blank label but can still be tapped.
        _price.Text = config is null ? "" : $"{PrettyPrint.ToParamText(config.PriceType, false)}{config.Price}";
        _bubble.Pop();
    }

    public override void Reset()
    {
        // Otherwise a listener from the last stop would also hear taps on the next.
        OnPressed = null;
        Point = null;
    }
}
