namespace Brassvale.Game.Actors;

/// <summary>The base of every view in the world, as opposed to those of the interface.</summary>
public class BaseView : Node
{
    public virtual void Init() { }

    public virtual void Reset() { }
}
