/*
 * Joins CharactersFactory, which owns the views, with CharacterLogicSystem, which owns the
 * behaviours, so that callers create and remove both together. Each public spawn method picks a
 * skin and the behaviour's arguments, then goes through Spawn.
 */
namespace Brassvale.Game.Actors;

/// <summary>Creates and removes whole characters: a dressed view with its first behaviour.</summary>
public sealed class SpawnCharacterSystem(CharactersFactory characters, CharacterLogicSystem characterLogic)
{
    private static readonly List<CharacterSkin> PrisonerSkins =
        [CharacterSkin.Zek1, CharacterSkin.Zek2, CharacterSkin.Zek3, CharacterSkin.Zek4, CharacterSkin.Zek5];

    public List<CharacterSkin> CitizenSkin =>
        [CharacterSkin.Citizen1, CharacterSkin.Citizen2, CharacterSkin.Citizen3, CharacterSkin.Citizen4, CharacterSkin.Citizen5];

    /// <summary>The behaviour gets the point as its only argument, and decides where the character faces.</summary>
    public CharacterView SpawnCharacter(CharacterSkin characterType, CharacterBehaviourType type, PointView? point = null) =>
        Spawn(characterType, type, point, [point]);

    public CharacterView SpawnCharacter(CharacterBehaviourType type, PointView? point = null) =>
        SpawnCharacter(Random.RandomValue(PrisonerSkins), type, point);

    /// <summary>
    /// Null or no points give no citizen. Otherwise it starts at the first point, and the behaviour
    /// gets each point as a separate argument: three points make three arguments.
    /// </summary>
    public CharacterView? SpawnCitizen(PointView[]? points) => points is [var start, ..]
        ? Spawn(Random.RandomValue(CitizenSkin), CharacterBehaviourType.EnvironmentCharacter, start, [.. points])
        : null;

    public void DeSpawnCharacter(CharacterView? characterView)
    {
        characters.RemoveCharacter(characterView);
        characterLogic.RemoveCharacter(characterView);
    }

    private CharacterView Spawn(CharacterSkin skin, CharacterBehaviourType type, PointView? point, object?[] list)
    {
        var view = characters.SpawnCharacter(skin);
        // A point within 0.00001 of the origin counts as unset, and the view stays where it is.
        if (point != null && point.Position.LengthSquared() >= 1e-10f) view.SetPosition(point.Position);
        // Comes after the position, because adding the character runs the behaviour's Init and
        // first step at once.
        characterLogic.AddCharacter(view, type, list);
        return view;
    }
}
