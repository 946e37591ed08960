/*
 * Checks path finding for one agent on a floor with two rooms, a door and a cupboard that cannot
 * be reached. The constructor lays out the floor and puts the agent in the west room; the tests
 * set destinations, step the engine and check where the agent goes.
 */
namespace Brassvale.Engine.Tests;

public class NavigationTests : Stage
{
    private readonly NavSurface _floor;
    private readonly NavAgent _agent;

    // Two rooms with a thin wall between them and a door at its north end, and a sealed cupboard.
    public NavigationTests()
    {
        _floor = Root.Attach(new NavSurface(NavSurface.People, new(-1, -1), new(9, 5), 0.1f));
        _floor.Open(new(0, 0), new(6, 4));
        _floor.Block(new(2.98f, 0), new(3.02f, 3.4f));
        _floor.Open(new(7, 0), new(8, 1));
        _agent = Root.Add(new Node { LocalPosition = new(1, 0, 1) }).Attach(new NavAgent());
    }

    [Fact]
    public void GoesRoundTheWallByAShortWayAndLandsExactly()
    {
        var goal = new Vector3(5.03f, 0, 0.77f);
        _agent.SetDestination(goal);
        var seconds = 0f;
        for (; _agent.HasPath; seconds += 0.02f)
        {
            Run(0.02f);
            Assert.True(_floor.IsOpen(_agent.Node.Position));
        }

        Assert.Equal(goal, _agent.Node.Position);
        // By the door the way is about 3.2 + 3.4 = 6.6, against 4 straight through the wall.
        Assert.InRange(seconds, 6.3f, 7.3f);
    }

    [Fact]
    public void ADestinationOutOfReachIsClampedAndRebuildingOpensTheWay()
    {
        _agent.SetDestination(new(7.5f, 3, 0.55f));
        // The cupboard is open floor but cut off, so the goal moves to the room's edge, half a 0.1
        // step inside 6. The height asked for, 3, gives way to the floor's.
        Near(new(5.95f, 0, 0.55f), _agent.Destination);
        _floor.Open(new(6, 0), new(7, 1));
        _agent.SetDestination(new(7.5f, 3, 0.55f));
        Near(new(7.5f, 0, 0.55f), _agent.Destination);
    }

    [Fact]
    public void AFollowerKeepsUpThroughTheDoor()
    {
        var leader = Root.Add(new Node { LocalPosition = new(2, 0, 1) }).Attach(new NavAgent { Speed = 1.5f });
        leader.SetDestination(new(4, 0, 1));
        for (var frame = 0; frame < 500; frame++)
        {
            // Setting a new destination every frame must not keep the agent from making headway.
            _agent.SetDestination(leader.Node.Position);
            Run(0.02f);
            Assert.True(_floor.IsOpen(_agent.Node.Position));
        }

        Near(new(4, 0, 1), _agent.Node.Position);
    }

    [Fact]
    public void AnAgentUsesTheFloorThatItIsOn()
    {
        Root.Attach(new NavSurface(NavSurface.People, new(-1, -1), new(9, 5), 0.1f) { Height = 2 }).Open(new(0, 0), new(6, 4));
        _agent.Warp(new(1, 2, 1));
        _agent.SetDestination(new(5, 0, 1));
        // The upper floor has no wall, so the agent steers straight for the goal; below, it would
        // make for the door first.
        Assert.Equal(new Vector3(5, 2, 1), _agent.SteeringTarget);
    }
}
