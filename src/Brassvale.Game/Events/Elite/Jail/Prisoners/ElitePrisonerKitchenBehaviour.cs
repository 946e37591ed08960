/*
 * Leads a prisoner through the kitchen by the type of point it reaches. At the entry it joins
 * block 1, at the first queue point a 3-second timer runs, and when that ends OnFoodTaken gives it
 * a tray and joins block 2. At a cycle point the tray goes away and the meal is reported.
 * DeSpawnBehaviour can cut in at any stage, so it clears the queues, the timer and the tray
 * together.
 */
namespace Brassvale.Game.Events;

/// <summary>A prisoner queues at the kitchen counter, takes a tray and eats at a table until the hour changes.</summary>
public sealed class ElitePrisonerKitchenBehaviour(
    RoomQueueSystem queues, EnterRoomQueueFactory entries, GameProgressFactory progresses, EmojiSystem emoji,
    EmojiConfig? emojiConfig = null) : EliteDayBehaviour(queues, entries), IOnLoadPlaceableChar
{
    public const float TAKING_FOOD_TIME = 3;
    private static readonly EmojiType[] Moods = [EmojiType.Sad, EmojiType.Happy];

    private readonly MoodBubble _mood = new(emoji, emojiConfig);
    private GameProgress? _foodTimer;
    private bool _forcePlacement;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ElitePrisonerKitchen;
    public override int RoomId => 10002;

    public override void Init(params object?[] list) => GoToEntry(takePoint: false, standOnArrival: false);

    /// <summary>
    /// Moves nothing yet: the next arrival at the entry joins the queue, clears the flag and then
    /// calls ForceMoveTo, so the jump happens once.
    /// </summary>
    public void ForceMoveToTargetQueue() => _forcePlacement = true;

    public override void DeSpawnBehaviour()
    {
        // Worked out before FreeLastPoint, since it depends on the table point still having its
        // Character. A prisoner who never got to a table shows the Normal mood.
        var eating = DestinationPoint is { Type: PointType.TycoonCyclePoint, Character: not null };
        _mood.ShowEntry(_mood.PrisonerEmojis, eating ? Random.RandomValue(Moods) : EmojiType.Normal, Character);
        FreeLastPoint();
        LeaveQueues(1, 2);
        DropFoodTimer();
        Character.ChangeHandsCarryState(false);
        base.DeSpawnBehaviour();
    }

    protected override void OnArrivedToPoint()
    {
        switch (DestinationPoint?.Type)
        {
            case PointType.QueueIntermediatePoint:
                JoinQueue(1);
                if (!_forcePlacement) return;
                _forcePlacement = false;
                ForceMoveTo();
                break;
            case PointType.TycoonQueueFirstPoint:
                _foodTimer = progresses.CreateProgress(GameProgressOwnerType.ElitePrisoner, GameParamType.NeedTimer,
                    TAKING_FOOD_TIME, Character.Id, looped: false);
                _foodTimer.CompletedEvent += OnFoodTaken;
                _mood.ShowType(Random.RandomValue(Moods), Character);
                break;
            case PointType.TycoonCyclePoint:
                Character.ChangeHandsCarryState(false);
                AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.ElitePrisonerFeed);
                break;
        }
    }

    private void OnFoodTaken()
    {
        DropFoodTimer();
        Character.ChangeHandsCarryState(true, CarryItemType.FoodOnTablet);
        JoinQueue(2);
    }

    private void DropFoodTimer()
    {
        // Called both when the food is taken and on removal, so there may be no timer left to
        // drop.
        if (_foodTimer is null) return;
        _foodTimer.CompletedEvent -= OnFoodTaken;
        progresses.RemoveProgress(_foodTimer);
        _foodTimer = null;
    }
}
