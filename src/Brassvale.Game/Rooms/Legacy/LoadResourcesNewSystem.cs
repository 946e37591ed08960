namespace Brassvale.Game.Rooms;

/// <summary>
/// Refills the cells of the station's prison room with the prisoners that the order stock holds, each in its own kind,
/// as far as there are free cell places.
/// </summary>
public sealed class LoadResourcesNewSystem(
    SpawnCharacterSystem spawnCharacterSystem, CharacterLogicSystem characterLogicSystem, OrdersSystem ordersSystem,
    MapPointsFactory pointsFactory, TycoonRoomFactory tycoonRoomFactory) : IInitSceneObjects
{
    private const int PrisonRoomId = 4;

    public void InitSceneObjects()
    {
        foreach (var resource in ordersSystem.Resources)
            for (var i = 0; i < resource.Amount; i++)
            {
                if (tycoonRoomFactory.GetById(PrisonRoomId) is not { } room) continue;
                var points = room.FindAll<PointView>(includeInactive: true).FindAll(point => point.Active);
                if (pointsFactory.GetPoint(PointType.BlockCCells, true, points) is not { } point) continue;
                var view = spawnCharacterSystem.SpawnCharacter(CharacterBehaviourType.Prisoner, point);
                (characterLogicSystem.GetBehavior(view) as PrisonerBehaviorNew1)?.LoadInBlockC(point, PrisonRoomId, resource.Id);
            }
    }
}
