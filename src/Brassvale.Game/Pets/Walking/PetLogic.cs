/*
 * Keeps the behaviours of one pet in a list used as a stack and passes calls on to them. Init,
 * Start and Tick reach the whole stack, not just the top. Removed behaviours are only handed back
 * to the caller, which has to return them to their pool.
 */
namespace Brassvale.Game.Pets;

/// <summary>Drives one walking pet with a stack of behaviours, the last one on top.</summary>
public class PetLogic
{
    private readonly List<BasePetBehaviour> _behaviours = [];

    public PetCharView? Pet { get; set; }
    public IReadOnlyList<BasePetBehaviour> Behaviours => _behaviours;

    public void Init(object?[] list)
    {
        // Walks a copy, so a behaviour may add or remove others from its Init without breaking the
        // loop.
        foreach (var behaviour in _behaviours.ToArray()) behaviour.Init(list);
    }

    public void InitLastBehaviour() => GetLastBehaviour()?.Init([]);

    public virtual void Start()
    {
        foreach (var behaviour in _behaviours.ToArray()) behaviour.RunNextStep();
    }

    public virtual void Tick(float deltaTime)
    {
        // The count is read anew at each step, so a behaviour pushed during the tick is ticked in
        // the same pass.
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Tick(deltaTime);
    }

    public void AddBehaviour(BasePetBehaviour behaviour) => _behaviours.Add(behaviour);

    public BasePetBehaviour RemoveBehaviour(BasePetBehaviour behaviour)
    {
        _behaviours.Remove(behaviour);
        return behaviour;
    }

    public BasePetBehaviour? RemoveLastBehaviour()
    {
        if (_behaviours.Count == 0) return null;
        var last = _behaviours[^1];
        _behaviours.RemoveAt(_behaviours.Count - 1);
        return last;
    }

    public BasePetBehaviour? GetLastBehaviour() => _behaviours.Count == 0 ? null : _behaviours[^1];

    public List<BasePetBehaviour> GetBehaviours(PetBehaviourType type) => _behaviours.FindAll(b => b.BehaviourType == type);

    /// <summary>
    /// Searches from the top down, so of two behaviours with the same type the later one is
    /// returned.
    /// </summary>
    public BasePetBehaviour? GetBehaviour(PetBehaviourType type) => _behaviours.FindLast(b => b.BehaviourType == type);

    public void Clear() => _behaviours.Clear();
}
