namespace Brassvale.Game.Events;

/// <summary>The doors of one cabin, moved by clips named after the prefix followed by "open" or "close".</summary>
public sealed class FBIElevatorCabineVisualView : BaseView
{
    private ClipPlayer? _animation;
    private bool _isDoorsOpen;
    private Action? _callBack;

    public event Action? OnDoorsOpened;
    public event Action? OnDoorsClosed;

    public string DoorsAnimationPrefix { get; init; } = "doors_";

    public override void Init()
    {
        _animation = Find<ClipPlayer>();
        _animation?.Ended -= OnClipEnded;
        _animation?.Ended += OnClipEnded;
    }

    public override void Reset()
    {
        _animation?.Ended -= OnClipEnded;
        (OnDoorsOpened, OnDoorsClosed, _callBack) = (null, null, null);
    }

    /// <summary>The action runs after the next door clip, and stays until it is replaced.</summary>
    public void SetAdditionalCallBack(Action? callBack) => _callBack = callBack;

    /// <summary>
    /// Doors already in the asked state play no clip; they report at once, or whoever waits for them would wait for good.
    /// </summary>
    public void ChangeDoorsState(bool isOpen)
    {
        if (_isDoorsOpen == isOpen)
        {
            OnDoorAnimationFinish();
            return;
        }

        _isDoorsOpen = isOpen;
        if (_animation?.Play(DoorsAnimationPrefix + (isOpen ? "open" : "close")) != true) OnDoorAnimationFinish();
    }

    public void OnDoorAnimationFinish()
    {
        if (_isDoorsOpen) OnDoorsOpened?.Invoke();
        else OnDoorsClosed?.Invoke();
        _callBack?.Invoke();
    }

    private void OnClipEnded(string clip)
    {
        if (clip.StartsWith(DoorsAnimationPrefix, StringComparison.Ordinal)) OnDoorAnimationFinish();
    }
}
