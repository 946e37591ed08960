namespace Brassvale.Game.Framework;

/// <summary>Binds objects of the scene, so that they take part in the phases.</summary>
public sealed class PrefabsInstaller : Installer
{
    public IReadOnlyList<SceneObject> InstallPrefabs { get; init; } = [];

    public override void InstallBindings()
    {
        foreach (var prefab in InstallPrefabs) Container.BindInstance(prefab);
    }
}
