/*
 * Alternates between strolling over idle points and standing at one action point.
 * MoveToActionPoint sends the character there, arrival sets IsAtPost, and only then does
 * OnPrisonerInFront play the gesture. A stroll, a trip or a new move to the post clears the flag.
 */
namespace Brassvale.Game.Cards;

/// <summary>Steps to its post when prisoners are fetched and waves them through.</summary>
public sealed class OrdersOfferCharacterBehavior : OfferCharacterBehaviour
{
    private const string ActionAnim = "parking guard";

    private PointView? _actionPoint;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.OrdersOfferCharacter;
    public bool IsAtPost { get; private set; }

    public void MoveToActionPoint()
    {
        // Ignored during a briefing trip, and when the room's points include no action point.
        if (IsOnBriefingTrip || _actionPoint is null) return;
        CancelPause();
        IsAtPost = false;
        GoTo(OnArrivedActionPoint, _actionPoint, true, 0, false, true, 1);
    }

    public void OnPrisonerInFront()
    {
        if (IsAtPost) Character.Animate(ActionAnim, 0, false);
    }

    /// <summary>
    /// Keeps the action point out of the random draw for strolls.
    /// </summary>
    protected override bool IsWayPoint(PointView point) => point.Type == PointType.OfferCharacterIdlePoint;

    protected override void OnRoomSet(BaseRoomView room, IReadOnlyList<PointView> points) =>
        _actionPoint = points.FirstOrDefault(point => point.Type == PointType.OfferCharacterActionPoint);

    protected override void Stroll()
    {
        IsAtPost = false;
        base.Stroll();
    }

    protected override void OnTripStarted() => IsAtPost = false;

    private void OnArrivedActionPoint()
    {
        IsAtPost = true;
        Character.Animate(CharacterAnimationType.Base, 0);
    }
}
