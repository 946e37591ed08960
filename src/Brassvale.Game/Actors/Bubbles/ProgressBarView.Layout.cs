namespace Brassvale.Game.Actors;

public sealed partial class ProgressBarView
{
    private readonly UiShape _bar = new(Theme.Buy, UiShape.Pill) { Gloss = 0.35f };
    private readonly UiImage _icon = new UiImage().Size(56);
    private readonly ButtonCollider _button;

    public ProgressBarView()
    {
        Add(new WorldPanel().With(new UiShape(Theme.Ink, UiShape.Pill).Size(124, 38)
            .With(_bar.Cover(6), _icon.On(Anchors.Left, -16))));

        // Roomier than the bar, and reaching down to the worker's head, because a finger is not precise.
        _button = this.AddTapTarget(new Vector3(0, -0.1f, 0), new Vector3(0.42f, 0.32f, 0.42f));
    }
}
