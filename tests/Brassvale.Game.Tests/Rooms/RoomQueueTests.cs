/*
 * Tests how waiting people get places in a room's queue blocks: a line that moves up, fixed places
 * that are refilled, and the choice between several blocks. Blocks builds the scene and must run
 * before Enqueue, since it also initialises the queue system. Walker is a minimal person that only
 * remembers its point, so a test can read each place directly and free it by hand.
 */
namespace Brassvale.Game.Tests;

public sealed class RoomQueueTests : IDisposable
{
    private const int RoomId = 50;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the constructor
    /// asks its container for the queue system.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly RoomQueueSystem _queues;

    public RoomQueueTests() => _queues = _game.Container.Create<RoomQueueSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALineMovesUpAndCallsInThoseWhoFoundNoRoom()
    {
        var line = Blocks(moving: true, 2)[0];
        var people = Enqueue(3);
        Assert.Null(people[2].Point);
        // A full line refuses the third person, yet keeps them waiting: freeing a place below
        // brings them in without another request.
        Assert.False(_queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, people[2], people[2].View));

        people[0].Point!.FreePoint();

        // Freeing the front point moves the second person to the front, which frees the back point
        // for the third. One call to FreePoint sets off the whole chain.
        Assert.Equal(line.BlockPoints, [people[1].Point!, people[2].Point!]);
        Assert.Equal([people[1], people[2]], line.ResourcesInRoom.Select(entry => entry.Resource));
    }

    [Fact]
    public void AFreedPlaceGoesToTheFirstWhoStillWaitsAndNobodyElseMoves()
    {
        var places = Blocks(moving: false, 2)[0];
        var people = Enqueue(4);
        // The third person stops waiting, so the freed place has to go to the fourth. The second
        // already has a place and must stay there.
        _queues.RemoveFromAllQueue(people[2]);

        places.RemoveResource(people[0]);
        people[0].Point!.FreePoint();

        Assert.Equal([places.BlockPoints[1], null, places.BlockPoints[0]], people.Skip(1).Select(person => person.Point));
    }

    [Fact]
    public void TheEmptiestBlockIsChosenAndOnlyAFirstUnlockTakesOverAnothersWaiters()
    {
        var blocks = Blocks(moving: false, 1, 2, 1);
        blocks[2].BlockPoints[0].SetAvailable(false);
        var people = Enqueue(4);
        // With the third block unavailable, the first person goes to the block with two free
        // places. Then both have one free and the earlier block wins the tie, the third person
        // takes the last place, and the fourth finds none.
        Assert.Equal([blocks[1], blocks[0], blocks[1], null], people.Select(_queues.GetBlock));

        // Making the point available is not enough to fetch someone who waits for another block.
        // Only FirstUnlock below does that.
        blocks[2].BlockPoints[0].SetAvailable(true);
        Assert.Null(people[3].Point);

        blocks[2].FirstUnlock();
        Assert.Same(blocks[2], _queues.GetBlock(people[3]));
    }

    private List<QueueBlock> Blocks(bool moving, params int[] sizes)
    {
        var blocks = sizes.Select(size =>
        {
            var block = _game.Get<LevelSystem>().SceneRoot.Add(new QueueBlock { RoomID = RoomId, MoveQueue = moving });
            for (var i = 0; i < size; i++) block.Add(new PointView());
            return block;
        }).ToList();
        // Comes after all blocks and points are in the scene, so that the queue system starts with
        // the complete set.
        _queues.InitGameLogic();
        return blocks;
    }

    private List<Walker> Enqueue(int count)
    {
        // The list fixes the walkers. Without ToList each enumeration would create new ones, and
        // the tests would inspect people who never queued.
        var people = Enumerable.Range(0, count).Select(_ => new Walker()).ToList();
        foreach (var person in people) _queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, person, person.View);
        return people;
    }

    private sealed class Walker : IResource
    {
        public CharacterView View { get; } = new();
        public PointView? Point { get; private set; }

        public void MoveToNextBlockPoint(PointView point)
        {
            // The old point is remembered and freed only after the new one is taken, because
            // freeing it can at once move the next person up. On the first placement there is no
            // old point.
            var left = Point;
            (Point = point).SetCharacter(View);
            left?.FreePoint();
        }

        public void SetFreePoint() { }
    }
}
