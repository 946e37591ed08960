/*
 * Gives a character one room and a set of points to wander between. SetRoomAndPoints filters the
 * points through IsWayPoint, and DrawWayPoint later picks from that list at random.
 */
namespace Brassvale.Game.Cards;

/// <summary>The character of a card that belongs to one room for good.</summary>
public abstract class OfferCharacterBehaviour : BriefedCharacterBehaviour
{
    private List<PointView> _wayPoints = [];

    public void SetRoomAndPoints(BaseRoomView? room, IReadOnlyList<PointView>? points)
    {
        if (room is null || points is null)
        {
            Log.Warning("room or points is NULL");
            return;
        }

        _wayPoints = [.. points.Where(IsWayPoint)];
        // Comes before MoveIn, so a subclass has its own points or items ready when the character
        // moves in.
        OnRoomSet(room, points);
        MoveIn(room);
    }

    protected virtual bool IsWayPoint(PointView point) => true;

    protected virtual void OnRoomSet(BaseRoomView room, IReadOnlyList<PointView> points) { }

    protected override PointView? DrawWayPoint() => Random.RandomValue(_wayPoints);
}
