namespace Brassvale.Game.Actors;

/// <summary>The registry of live characters, in the order they were added. It hands out and ticks their behaviours.</summary>
public sealed class CharacterLogicSystem(Container container, Pool<CharacterLogic> pool) : IInitGameLogic, ITickableSystem
{
    private readonly List<CharacterLogic> _logics = [];
    private readonly BehaviourPools<CharacterBehaviourType, BaseCharacterBehaviour> _pools = new();

    public void InitGameLogic() => _pools.Discover(container, behaviour => behaviour.BehaviourType);

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _logics.Count; i++) _logics[i].Tick(deltaTime);
    }

    public BaseCharacterBehaviour AddCharacter(CharacterView characterView, CharacterBehaviourType type, params object?[] list) =>
        AddCharacter(characterView, _pools.Take(type), list);

    /// <summary>Gives a character a behaviour of a kind that no pool of the level holds.</summary>
    public BaseCharacterBehaviour AddCharacter(CharacterView characterView, BaseCharacterBehaviour behaviour, params object?[] list)
    {
        var logic = pool.Spawn();
        logic.Character = characterView;
        _logics.Add(logic);
        return Push(logic, behaviour, list);
    }

    /// <summary>Pushes a behaviour. Those below it run their current step once more.</summary>
    public BaseCharacterBehaviour? AddNewBehaviour(CharacterView characterView, CharacterBehaviourType type) =>
        Find(characterView) is { } logic ? Push(logic, _pools.Take(type), []) : null;

    public void RemoveCharacter(CharacterView? characterView)
    {
        if (Find(characterView) is not { } logic) return;
        while (logic.GetLastBehaviour() is { } top) Remove(logic, top);
        if (_logics.Remove(logic)) pool.Despawn(logic);
    }

    public void RemoveLastBehaviour(CharacterView? characterView)
    {
        if (Find(characterView) is { } logic && logic.GetLastBehaviour() is { } top) Remove(logic, top);
    }

    public void TryRemoveBehaviour(CharacterView? characterView, CharacterBehaviourType type)
    {
        if (Find(characterView) is { } logic && logic.GetBehaviour(type) is { } behaviour) Remove(logic, behaviour);
    }

    /// <summary>The top of a character's stack.</summary>
    public BaseCharacterBehaviour? GetBehavior(CharacterView? characterView) => Find(characterView)?.GetLastBehaviour();

    /// <summary>A character's topmost behaviour of a type.</summary>
    public BaseCharacterBehaviour? GetBehavior(CharacterView? characterView, CharacterBehaviourType type) =>
        Find(characterView)?.GetBehaviour(type);

    /// <summary>Every behaviour of a type, at any depth.</summary>
    public List<BaseCharacterBehaviour> GetBehaviors(CharacterBehaviourType type) =>
        [.. _logics.SelectMany(logic => logic.GetBehaviours(type))];

    /// <summary>The top behaviours of some characters, whatever their type.</summary>
    public List<BaseCharacterBehaviour> GetBehaviors(IReadOnlyCollection<CharacterView> characters) =>
        [.. Tops.Where(top => characters.Contains(top.Character))];

    /// <summary>The first behaviour of a type that is on top of its stack.</summary>
    public BaseCharacterBehaviour? GetLogic(CharacterBehaviourType type) => Tops.FirstOrDefault(top => top.BehaviourType == type);

    public List<BaseCharacterBehaviour> GetLogics(CharacterBehaviourType type) =>
        [.. Tops.Where(top => top.BehaviourType == type)];

    private IEnumerable<BaseCharacterBehaviour> Tops =>
        _logics.Select(logic => logic.GetLastBehaviour()).OfType<BaseCharacterBehaviour>();

    private static BaseCharacterBehaviour Push(CharacterLogic logic, BaseCharacterBehaviour behaviour, object?[] list)
    {
        behaviour.Reinitialize(logic.Character, behaviour.BehaviourType);
        behaviour.InitSceneObjects();
        logic.AddBehaviour(behaviour);
        behaviour.Init(list);
        logic.Start();
        return behaviour;
    }

    private void Remove(CharacterLogic logic, BaseCharacterBehaviour behaviour)
    {
        logic.RemoveBehaviour(behaviour);
        behaviour.Release();
        _pools.Return(behaviour.BehaviourType, behaviour);
    }

    private CharacterLogic? Find(CharacterView? view)
    {
        foreach (var logic in _logics)
            if (logic.Character == view) return logic;
        return null;
    }
}
