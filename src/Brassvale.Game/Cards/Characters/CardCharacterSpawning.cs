namespace Brassvale.Game.Cards;

internal static class CardCharacterSpawning
{
    /// <summary>Spawns a character that glows and opens its card when tapped.</summary>
    public static CharacterView SpawnCardCharacter(
        this SpawnCharacterSystem spawner, CharacterSkin skin, CharacterBehaviourType type, PointView point)
    {
        var view = spawner.SpawnCharacter(skin, type, point);
        view.NavMeshAgent.Warp(point.Position);
        view.SetActiveCardCharacterVfx(true);
        view.EnableInput();
        return view;
    }
}
