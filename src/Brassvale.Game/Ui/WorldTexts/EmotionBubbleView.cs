/*
 * Builds one bubble of shapes and an icon, and reuses it each time it is shown. Show places it
 * over a node and plays the pop-in, Tick then follows that node, and OnSpawnAnimationFinish passes
 * on the end of the pop.
 */
namespace Brassvale.Game.Ui;

/// <summary>An icon in a bubble over somebody, until its owner removes it.</summary>
public sealed class EmotionBubbleView : BaseView
{
    [Inject] private readonly WorldSpaceCanvas _worldSpaceCanvas = null!;

    private readonly UiImage _icon = new();
    private readonly ClipPlayer _animation;
    private Node? _target;

    public EmotionBubbleView()
    {
        var bubble = new UiNode { Pivot = Anchors.Bottom }.Size(84, 96).With(
            new UiShape(Color.White, 4).Size(26).On(Anchors.Bottom, y: 17).Rolled(45),
            new UiShape(Color.White, 32).Size(84).At(Anchors.Top).Pad(9).With(_icon));
        Add(new WorldPanel().At(Anchors.Bottom).With(bubble));
        _animation = Attach(new ClipPlayer(new Clip("spawn", 0.3f, t => bubble.LocalScale = new Vector3(Ease.OutBack.Apply(t)))));
        _animation.Ended += _ => OnSpawnAnimationFinish?.Invoke();
    }

    public event Action? OnSpawnAnimationFinish;

    public void Show(Sprite? icon, Node? parent)
    {
        _target = parent;
        // Without a parent nothing is placed or played, and Tick has no target to follow.
        if (parent is null) return;
        FloatingAnchor.Place<CustomEmotionBubbleAnchor>(this, parent, _worldSpaceCanvas);
        _icon.Sprite = icon;
        _animation.Play();
    }

    /// <summary>
    /// Null keeps the present icon, whereas a null icon given to Show is assigned.
    /// </summary>
    public void SetSprite(Sprite? sprite) => _icon.Sprite = sprite ?? _icon.Sprite;

    /// <summary>Follows a moving target, keeping the height.</summary>
    public void Tick()
    {
        // The anchor's X and Z offsets last only until the first tick; its Y offset stays.
        if (Active && _target != null) Position = _target.Position with { Y = Position.Y };
    }
}
