/*
 * Lays out the stage: a row of small slots at the top and one large card that presents each reward
 * before its slot takes it.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetBoxOpeningWindow
{
    public const float DEFAULT_CANVAS_WIDTH = 1370.366f, DEFAULT_CANVAS_HEIGHT = 2436.207f;

    private const int Slots = 4;
    private const float PresentedScale = 2, PresentationY = 330;

    /// <summary>
    /// The presented card rests at offset zero, so this offset puts it back at the box, where its
    /// flight starts.
    /// </summary>
    private static readonly Vector2 FromBox = new(0, BoxY - PresentationY);

    private readonly PetBoxOpeningWindowItem _presented = new();
    private readonly List<PetBoxOpeningWindowItem> _items = [];
    private readonly UiNode _row = Kit.Row().Gap(30).Justify(UiJustify.Center);

    public PetBoxOpeningWindow()
    {
        for (var i = 0; i < Slots; i++) _items.Add(_row.Add(new PetBoxOpeningWindowItem()));
        BuildStage(_row.Width(1300).At(Anchors.Top, 0, -160), _presented, PresentationY);
    }

    // The row holds what a box gives; a larger one gets more slots, drawn smaller.
    private void FitShelf(int count)
    {
        while (_items.Count < count) _items.Add(_row.Add(new PetBoxOpeningWindowItem()));
        // Numbers the new slots too, so that each Id equals the place in the list.
        for (var i = 0; i < _items.Count; i++) _items[i].Init(i);
        _row.ScalesToFit = true;
    }
}
