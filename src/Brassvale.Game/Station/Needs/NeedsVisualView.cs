/*
 * One hidden image for each need is built up front, and Show and Hide only switch them on and off.
 * Reset must come first, because it sets the parent and offset that Tick uses to place the view,
 * and it clears the icons left from an earlier use.
 */
namespace Brassvale.Game.Station;

/// <summary>The icons of a character's pending needs, in a bubble beside its head, clear of its work bar.</summary>
public sealed class NeedsVisualView : BaseView
{
    [Inject] private readonly GameResources _resources = null!;

    private readonly Dictionary<NeedType, UiImage> _icons =
        Enum.GetValues<NeedType>().Where(type => type != NeedType.None)
            .ToDictionary(type => type, _ => new UiImage().Size(58).Hidden());

    private readonly UiNode _bubble;
    private Node? _parent;
    private Vector3 _offset;

    public NeedsVisualView()
    {
        _bubble = new UiShape(Color.White, UiShape.Pill).Bordered(Theme.Alert, 6).AsRow(4).Pad(13).With(_icons.Values);
        Add(new WorldPanel { Order = 1 }.At(Anchors.Center, 62, -34).With(_bubble));
    }

    public IEnumerable<NeedType> Shown => _icons.Where(icon => icon.Value.Active).Select(icon => icon.Key);

    /// <summary>
    /// The anchor is read once here, so a later change to it has no effect until the next Reset.
    /// </summary>
    public void Reset(Node parent)
    {
        (_parent, _offset) = (parent, parent.Get<NeedsViewAnchor>()?.Anchor ?? Vector3.Zero);
        Tick();
        HideAll();
    }

    public void Tick()
    {
        if (_parent != null) Position = _parent.Position + _offset;
    }

    /// <summary>
    /// Adds to the icons already showing; needs without an icon, such as None, are skipped.
    /// </summary>
    public void Show(IEnumerable<NeedType> needs)
    {
        foreach (var need in needs)
        {
            if (!_icons.TryGetValue(need, out var icon)) continue;
            (icon.Sprite, icon.Active, _bubble.Active) = (_resources.GetNeedIcon(need), true, true);
            _bubble.Pop();
        }
    }

    public void Hide(NeedType type)
    {
        _icons.GetValueOrDefault(type)?.Active = false;
        // The bubble stays up as long as another icon is showing and goes with the last one.
        _bubble.Active = Shown.Any();
    }

    public void HideAll()
    {
        foreach (var type in _icons.Keys) Hide(type);
    }
}
