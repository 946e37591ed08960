/*
 * Shows an amount in a bubble over its source and passes taps on to the subclass. The constructor
 * builds the bubble and its tap target, both switched off, and ShowAmount then switches them
 * together, so a hidden bubble can't be tapped.
 */
namespace Brassvale.Game.Station;

/// <summary>Takings that wait over their source until the player taps them.</summary>
public abstract class IncomeBubbleView : BaseView
{
    private readonly UiLabel _amount = Kit.Heading();
    private readonly UiNode _bubble;

    protected IncomeBubbleView(string icon)
    {
        _bubble = Kit.Bubble(Kit.Icon(icon, 76), _amount).Hidden();
        Add(new WorldPanel { MinScale = 0.85f }.At(Anchors.Bottom, y: 20).With(_bubble));
        Button = this.AddTapTarget(new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.6f, 0.7f));
        Button.Init(this);
        Button.OnClick += _ => ClickBubble();
        Button.Node.Active = false;
    }

    public ButtonCollider Button { get; }
    public bool IsShown => _bubble.Active;

    protected abstract void ClickBubble();

    /// <summary>Less than one hides the bubble.</summary>
    protected void ShowAmount(float amount)
    {
        // The amount is cut, not rounded: 0.9 hides the bubble, while 1.7 shows it with 1.
        _bubble.Active = Button.Node.Active = amount >= 1;
        if (!IsShown) return;
        _amount.Text = MathF.Truncate(amount).ToFormattedString();
        _bubble.Pop();
    }
}
