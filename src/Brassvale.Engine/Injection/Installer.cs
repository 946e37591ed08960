namespace Brassvale.Engine;

/// <summary>Fills its scene's container. A scene's installers run in hierarchy order.</summary>
public abstract class Installer : Component
{
    /// <summary>An installer's own [Inject] members are filled before it binds, so only from the parent scope.</summary>
    public Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();

    /// <summary>Runs once everything is created, injected and switched on.</summary>
    public virtual void Initialize() { }
}
