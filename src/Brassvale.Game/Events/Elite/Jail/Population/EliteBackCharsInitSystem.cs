namespace Brassvale.Game.Events;

/// <summary>Starts the figures that belong to the rooms' scenery, such as the cook.</summary>
public sealed class EliteBackCharsInitSystem(TycoonRoomFactory roomFactory) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        var figures = roomFactory.Views.SelectMany(room => room.FindAll<IStaticBackChar>()).ToList();
        foreach (var figure in figures) figure.Init();
    }
}
