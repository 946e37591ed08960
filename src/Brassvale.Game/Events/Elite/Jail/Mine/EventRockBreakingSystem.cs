/*
 * Keeps the characters assigned to rock breaking, keyed by their id, and finds the nearest usable
 * point for them. InitGameLogic has to fill the two point arrays first: until then both are empty,
 * so TryAssignCharacter refuses and both searches give null. An assignment reserves no particular
 * point, because the searches only read each point's own state.
 */
namespace Brassvale.Game.Events;

/// <summary>Hands out the mine's rock places. There are never more breakers than stash carts to throw into.</summary>
public sealed class EventRockBreakingSystem(MapPointsFactory points) : IInitGameLogic
{
    private readonly Dictionary<int, CharacterView> _assigned = [];
    private PointView[] _breakPoints = [], _stashPoints = [];

    public int AssignedCount => _assigned.Count;

    public void InitGameLogic()
    {
        _breakPoints = points.GetAllPoints(PointType.JailRockBreakPoint);
        _stashPoints = points.GetAllPoints(PointType.JailRockStashPoint);
    }

    /// <summary>
    /// Occupied stash points count too, as long as they are available: with 3 available, a third
    /// character is accepted and a fourth refused.
    /// </summary>
    public bool IsExistFreWorkPlace() => _assigned.Count < _stashPoints.Count(point => point.IsAvailable);

    public bool TryAssignCharacter(CharacterView? character)
    {
        if (!IsExistFreWorkPlace() || character is null || _assigned.ContainsKey(character.Id)) return false;
        _assigned[character.Id] = character;
        return true;
    }

    public void RemoveCharacter(CharacterView? character)
    {
        if (character is not null) _assigned.Remove(character.Id);
    }

    public PointView? GetFreeClosestBreakPoint(CharacterView character) => Closest(_breakPoints, character);

    public PointView? GetFreeClosestStashPoint(CharacterView character) => Closest(_stashPoints, character);

    private static PointView? Closest(PointView[] candidates, CharacterView character)
    {
        PointView? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var point in candidates)
        {
            if (point is not { IsAvailable: true, IsFree: true, Character: null }) continue;
            var distance = Vector3.Distance(point.Position, character.Position);
            // On equal distance the point that comes earlier in the array wins.
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (point, distance);
        }

        return best;
    }
}
