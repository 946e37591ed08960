namespace Brassvale.Game.Events;

/// <summary>Passes on the events that a character's animations fire, such as a pick hitting rock.</summary>
public sealed class EventAnimationView : BaseView
{
    private Animator? _animator;

    public event Action? OnAnimationEventFire;

    protected override void OnEnable()
    {
        _animator = FindInParents<Animator>();
        _animator?.Fired += Fire;
    }

    protected override void OnDisable()
    {
        _animator?.Fired -= Fire;
        _animator = null;
    }

    private void Fire(string name) => OnAnimationEventFire?.Invoke();
}
