/*
 * Holds the behaviours of one character for CharacterLogicSystem, which sets Character, pushes and
 * removes behaviours and passes on each tick. The system calls Start after a push, so the new top
 * takes its first step then.
 */
namespace Brassvale.Game.Actors;

/// <summary>One character's stack of behaviours, bottom first. Every member ticks, not only the top.</summary>
public sealed class CharacterLogic
{
    private readonly List<BaseCharacterBehaviour> _behaviours = [];

    public CharacterView Character { get; internal set; } = null!;

    public void Start()
    {
        // Indexed, because a foreach would throw if a step pushed or removed a behaviour of this
        // list.
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].RunNextStep();
    }

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Tick(deltaTime);
    }

    public void AddBehaviour(BaseCharacterBehaviour behaviour) => _behaviours.Add(behaviour);

    public void RemoveBehaviour(BaseCharacterBehaviour behaviour) => _behaviours.Remove(behaviour);

    public BaseCharacterBehaviour? GetLastBehaviour() => _behaviours.Count > 0 ? _behaviours[^1] : null;

    public IEnumerable<BaseCharacterBehaviour> GetBehaviours(CharacterBehaviourType type) =>
        _behaviours.Where(behaviour => behaviour.BehaviourType == type);

    public BaseCharacterBehaviour? GetBehaviour(CharacterBehaviourType type)
    {
        // Searches from the top down, so of two behaviours with the same role the one pushed later
        // wins.
        for (var i = _behaviours.Count - 1; i >= 0; i--)
            if (_behaviours[i].BehaviourType == type) return _behaviours[i];
        return null;
    }
}
