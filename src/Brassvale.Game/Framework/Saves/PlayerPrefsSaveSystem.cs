namespace Brassvale.Game.Framework;

/// <summary>Writes the record of every saving system that the level can reach, on every full save.</summary>
public sealed class PlayerPrefsSaveSystem(Container container, SaveSystem saveSystem, IKeyValueStore store) : IInitGameLogic
{
    private List<ILoadSystem> _systems = [];

    public void InitGameLogic()
    {
        _systems = container.ResolveAll<ILoadSystem>();
        saveSystem.OnSave += Save;
    }

    private void Save()
    {
        foreach (var system in _systems) store.WriteRecord(system.GetData());
    }
}
