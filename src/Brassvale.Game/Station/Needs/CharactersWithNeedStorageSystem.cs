namespace Brassvale.Game.Station;

/// <summary>Every officer with needs, by the room that employs it.</summary>
public sealed class CharactersWithNeedStorageSystem
{
    private readonly OrderedDictionary<int, List<ICharacterWithNeeds>> _byRoom = [];

    public void AddCharacter(ICharacterWithNeeds behaviour, int roomId)
    {
        if (!_byRoom.TryGetValue(roomId, out var staff)) _byRoom[roomId] = staff = [];
        staff.Add(behaviour);
    }

    public List<ICharacterWithNeeds> GetCharacters(int roomId) => _byRoom.GetValueOrDefault(roomId) ?? [];

    public List<ICharacterWithNeeds> GetAllCharacters() => [.. _byRoom.Values.SelectMany(staff => staff)];

    /// <summary>Somebody from the room that was staffed first.</summary>
    public ICharacterWithNeeds? GetCharacter() =>
        _byRoom.Values.FirstOrDefault() is { } staff ? staff[Random.Range(0, staff.Count)] : null;
}
