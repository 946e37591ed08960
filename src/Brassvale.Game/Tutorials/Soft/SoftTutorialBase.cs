namespace Brassvale.Game.Tutorials;

/// <summary>A light reminder of the first location: it never blocks and gives way to any window or tutorial.</summary>
public class SoftTutorialBase
{
    public virtual void Init() { }

    public virtual void Start() { }

    public virtual void Stop() { }

    public virtual void Tick(float deltaTime) { }
}
