namespace Brassvale.Game.Station;

/// <summary>Brings a member of staff into the level and onto the list of its room.</summary>
public sealed class StaffHiring(SpawnCharacterSystem spawner, CharacterLogicSystem logic, CharactersWithNeedStorageSystem staff)
{
    public T Hire<T>(CharacterBehaviourType type, CharacterSkin skin, PointView point, int roomId) where T : class
    {
        var behaviour = logic.GetBehavior(spawner.SpawnCharacter(skin, type, point));
        if (behaviour is ICharacterWithNeeds officer) staff.AddCharacter(officer, roomId);
        return behaviour as T ?? throw new InvalidOperationException($"The behaviour {type} is no {typeof(T).Name}.");
    }
}
