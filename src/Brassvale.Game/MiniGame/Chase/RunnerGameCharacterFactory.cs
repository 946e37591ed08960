/*
 * Takes a view from the pool, dresses and places it, and lists it in spawn order. The criminal
 * lookup finds nobody until the caller has marked a spawned runner with SetIsCriminal.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>Hands out runners from the pool, each in the skin asked for.</summary>
public sealed class RunnerGameCharacterFactory(Pool<RunnerGameCharacterView> pool)
{
    private readonly List<RunnerGameCharacterView> _chars = [];

    public IReadOnlyList<RunnerGameCharacterView> Characters => _chars;

    public RunnerGameCharacterView SpawnCharacter(CharacterSkin type, Vector3 position)
    {
        var view = pool.Spawn();
        view.ShowSkin(type);
        view.SetPosition(position);
        _chars.Add(view);
        return view;
    }

    public RunnerGameCharacterView? GetCriminalCharacter() => _chars.Find(view => view.IsCriminal);
}
