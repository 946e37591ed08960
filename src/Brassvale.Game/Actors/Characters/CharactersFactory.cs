namespace Brassvale.Game.Actors;

/// <summary>Hands character views out of their pool and lists the live ones.</summary>
public sealed class CharactersFactory(Pool<CharacterView> pool)
{
    private readonly List<CharacterView> _characters = [];
    private int _charactersNumber;

    public IReadOnlyList<CharacterView> Characters => _characters;

    public CharacterView SpawnCharacter(CharacterSkin type)
    {
        var character = pool.Spawn();
        character.Reinitialize(type, ++_charactersNumber);
        character.Name = $"CharacterView [{_charactersNumber}]";
        _characters.Add(character);
        return character;
    }

    public void RemoveCharacter(CharacterView? character)
    {
        if (character is null || !_characters.Remove(character)) return;
        if (!pool.Despawn(character)) character.Hide();
    }

    public CharacterView? GetBySkin(CharacterSkin skin) => _characters.Find(character => character.CurrentCharacterSkin == skin);

    /// <summary>Lists a view made outside the pool, unless somebody already wears its skin.</summary>
    public void AddCharacter(CharacterView character)
    {
        if (GetBySkin(character.CurrentCharacterSkin) is null) _characters.Add(character);
    }
}
