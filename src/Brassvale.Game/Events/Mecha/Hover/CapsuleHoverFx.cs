/*
 * Keeps a glow at a target's position plus an offset. Show places it straight away, Tick moves it
 * along, and Hide drops the target.
 */
namespace Brassvale.Game.Events;

/// <summary>The glow under a prisoner's capsule; it follows the capsule while its owner ticks it.</summary>
public sealed class CapsuleHoverFx : BaseView
{
    private Vector3 _offset;
    private Node? _target;

    public Vector3 Offset => _offset;
    public Node? Target => _target;

    public override void Init() => Hide();

    public void Show(Node target, Vector3 offset)
    {
        _offset = offset;
        Show(target);
    }

    public void Show(Node target)
    {
        _target = target;
        Active = true;
        UpdatePosition();
    }

    /// <summary>
    /// Clears the offset too, so a later Show without one puts the glow exactly on its target.
    /// </summary>
    public void Hide()
    {
        (_offset, _target) = (Vector3.Zero, null);
        Active = false;
    }

    public void Tick(float deltaTime)
    {
        if (_target != null) UpdatePosition();
    }

    public void UpdatePosition()
    {
        // A destroyed target leaves the glow where it last stood.
        if (_target is { IsDestroyed: false } target) Position = target.Position + _offset;
    }
}
