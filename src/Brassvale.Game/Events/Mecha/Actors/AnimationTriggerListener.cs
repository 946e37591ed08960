namespace Brassvale.Game.Events;

/// <summary>Passes an event of a model's animation on to code: a one-shot action, then the trigger event.</summary>
public sealed class AnimationTriggerListener : BaseView
{
    private Action? _voidCallBack;

    public event Action? OnTrigger;

    public void SetVoidCallBack(Action? callBack) => _voidCallBack = callBack;

    /// <summary>Called by the model's clip.</summary>
    public void OnAnimationEvent()
    {
        var callBack = _voidCallBack;
        _voidCallBack = null;
        callBack?.Invoke();
        OnTrigger?.Invoke();
    }

    public override void Reset()
    {
        base.Reset();
        _voidCallBack = null;
    }
}
