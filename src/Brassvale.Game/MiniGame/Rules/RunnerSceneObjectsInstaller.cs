namespace Brassvale.Game.MiniGame;

/// <summary>Binds the chase scene's own objects into its container, after the systems, so that they take part in the phases.</summary>
public sealed class RunnerSceneObjectsInstaller : Installer
{
    public required CrossView Cross { get; init; }
    public required RunnerCarView Car { get; init; }
    public required CriminalLookAtTrigger Trigger { get; init; }

    public override void InstallBindings()
    {
        Container.BindInstance(Cross);
        Container.BindInstance(Car);
        Container.BindInstance(Trigger);
    }
}
