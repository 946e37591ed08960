namespace Brassvale.Game.Rooms;

/// <summary>An office where nobody sits still: the resident officer and the card's officer each stroll their own round.</summary>
public sealed class TycoonOfficeRoomScenario : TycoonRoomViewScenarioBase
{
    private const int ShortestWait = 8, LongestWait = 17;

    public required PointView[] Character2IdlePoints { get; init; }

    protected override void OnUnlocked()
    {
        var walker = MakeWanderer(Character1!, Character1Point);
        Walk(walker, Character1!, IdlePoints, RandomWait);
    }

    protected override void StartCardWalk(WanderingCharacterBehaviour walker) =>
        Walk(walker, Character2!, Character2IdlePoints, RandomWait);

    private static float RandomWait() => Random.Range(ShortestWait, LongestWait + 1);
}
