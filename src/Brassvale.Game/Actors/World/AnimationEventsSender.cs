namespace Brassvale.Game.Actors;

public interface IAnimationEventsListener
{
    void ExecuteEvent(int id);
}

/// <summary>Passes a clip's event on to a listener: put <see cref="SendEvent"/> among the clip's events.</summary>
public sealed class AnimationEventsSender : BaseView
{
    private IAnimationEventsListener? _listener;
    private int _id;

    public void AssignListener(IAnimationEventsListener listener, int id) => (_listener, _id) = (listener, id);

    public void SendEvent() => _listener?.ExecuteEvent(_id);
}
