/*
 * Builds the bubble from a bordered text box and a tail of two squares rolled by 45 degrees, and
 * prepares its pop clip.
 */
namespace Brassvale.Game.Actors;

public sealed partial class CharacterTextBubbleView
{
    private readonly UiLabel _text = new UiLabel().Colored(Theme.Ink);
    private readonly ClipPlayer _pop;

    public CharacterTextBubbleView()
    {
        var panel = Add(new WorldPanel { Order = 2, MinScale = 0.8f, Pivot = Anchors.Bottom }.At(Anchors.Bottom).With(
            new UiShape(Theme.Ink, 4).Size(30).Rolled(45).On(Anchors.Bottom, y: 2),
            new UiShape(Color.White, 28).Bordered(Theme.Ink, 5).Pad(24, 10).With(_text),
            new UiShape(Color.White, 2).Size(22).Rolled(45).On(Anchors.Bottom, y: 4)));
        // Scales the inner panel, because Tick overwrites the LocalScale of the view itself.
        _pop = Attach(new ClipPlayer(new Clip("pop", 0.25f, t => panel.LocalScale = new Vector3(Ease.OutBack.Apply(t)))));
    }
}
