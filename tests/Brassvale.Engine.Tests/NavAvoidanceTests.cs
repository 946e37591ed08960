/*
 * Checks how walkers steer round each other in a hall with a narrow door. Each test places agents
 * with Walker, gives them destinations and hands them to Walk, which steps the engine until they
 * arrive or time runs out. Walk reports the smallest distance between the agents it was given, and
 * the tests compare that with two body radii, the distance at which two walkers touch.
 */
namespace Brassvale.Engine.Tests;

public class NavAvoidanceTests : Stage
{
    private const float Radius = 0.17f;
    private readonly NavSurface _floor;

    // A hall split by a thin wall with a door at its middle that only one person at a time fits through.
    public NavAvoidanceTests()
    {
        // The door is 0.5 wide; a clearance of 0.18 on both sides leaves 0.14 for the walkers'
        // centres, less than the 0.34 two abreast would need.
        _floor = Root.Attach(new NavSurface(NavSurface.People, new(-1, -1), new(11, 5), 0.1f) { Clearance = 0.18f });
        _floor.Open(new(0, 0), new(10, 4));
        _floor.Block(new(4.98f, 0), new(5.02f, 1.75f));
        _floor.Block(new(4.98f, 2.25f), new(5.02f, 4));
    }

    private NavAgent Walker(Vector3 from, ObstacleAvoidance avoidance = ObstacleAvoidance.GoodQuality) =>
        Root.Add(new Node { LocalPosition = from }).Attach(new NavAgent { Radius = Radius, ObstacleAvoidance = avoidance });

    /// <summary>Runs until every walker has arrived or the time is up; answers the seconds taken and how close any two came.</summary>
    private (float Seconds, float Closest) Walk(float most, params NavAgent[] walkers)
    {
        var (seconds, closest) = (0f, float.MaxValue);
        // Running out of time is no failure here, so a caller that cares must check the seconds or
        // HasPath itself.
        for (; seconds < most && walkers.Any(walker => walker.HasPath); seconds += 0.02f)
        {
            Run(0.02f);
            // Checked after every frame, since a walker pushed aside could cross a wall and still
            // arrive.
            foreach (var walker in walkers) Assert.True(_floor.IsOpen(walker.Node.Position), $"{walker.Node.Position} is in a wall");
            for (var i = 0; i < walkers.Length; i++)
                for (var j = i + 1; j < walkers.Length; j++)
                    closest = MathF.Min(closest, Vector3.Distance(walkers[i].Node.Position, walkers[j].Node.Position));
        }

        return (seconds, closest);
    }

    [Theory]
    [InlineData(ObstacleAvoidance.None, false)]
    [InlineData(ObstacleAvoidance.LowQuality, true)]
    [InlineData(ObstacleAvoidance.GoodQuality, true)]
    [InlineData(ObstacleAvoidance.HighQuality, true)]
    public void TwoWhoMeetHeadOnStepAsideAndStillLandOnTheirPoints(ObstacleAvoidance avoidance, bool keepApart)
    {
        var (east, west) = (Walker(new(1, 0, 3), avoidance), Walker(new(4.5f, 0, 3.02f), avoidance));
        Vector3 eastGoal = new(4.5f, 0, 3), westGoal = new(1, 0, 3.02f);
        east.SetDestination(eastGoal);
        west.SetDestination(westGoal);
        var (seconds, closest) = Walk(15, east, west);

        Assert.Equal((eastGoal, westGoal), (east.Node.Position, west.Node.Position));
        // Two radii make 0.34, and 5 % is allowed for slight overlap, so 0.323 counts as apart.
        // Without avoidance the two pass on lanes 0.02 apart.
        Assert.Equal(keepApart, closest >= 2 * Radius * 0.95f);
        // The way is 3.5 long; stepping aside may cost up to 1.5 seconds more than that number.
        Assert.InRange(seconds, 3.4f, keepApart ? 5 : 3.6f);
    }

    [Fact]
    public void CrowdsFromBothSidesGetThroughANarrowDoor()
    {
        NavAgent[] walkers = [.. Enumerable.Range(0, 3).SelectMany(i => new[] { Walker(new(2, 0, 1 + i)), Walker(new(8, 0, 1.1f + i)) })];
        // Even numbers start on the left and go right, odd ones the other way, so all six must
        // share the door.
        for (var i = 0; i < walkers.Length; i++) walkers[i].SetDestination(new(i % 2 == 0 ? 8.5f : 1.5f, 0, 0.6f + i * 0.5f));
        var (seconds, closest) = Walk(40, walkers);

        Assert.All(walkers, walker => Assert.False(walker.HasPath));
        Assert.True(seconds < 30, $"took {seconds} s");
        // In the crush at the door the bound is looser: one radius rather than two.
        Assert.True(closest > Radius, $"two came within {closest}");
    }

    [Fact]
    public void AWalkerGoesRoundSomebodyStandingInTheWayAndAWalkerThatDoesNotSteerWalksThrough()
    {
        var standing = Walker(new(3, 0, 3), ObstacleAvoidance.None);
        // Its own agent is switched off, yet the others must still see it as an obstacle.
        standing.Enabled = false;
        var steering = Walker(new(1, 0, 3));
        steering.SetDestination(new(4.5f, 0, 3));
        Assert.True(Walk(10, steering, standing).Closest >= 2 * Radius * 0.95f);
        Assert.Equal(Vector3.Zero, standing.Velocity);

        var blind = Walker(new(1, 0, 3.01f), ObstacleAvoidance.None);
        blind.SetDestination(new(4.5f, 0, 3.01f));
        // The lane passes 0.01 from the one standing. The steering walker is left out of this
        // measurement, because the blind one ends 0.01 from that walker's goal and would meet the
        // bound there anyway.
        Assert.True(Walk(10, blind, standing).Closest < 0.02f);
    }

    [Fact]
    public void TwoSentToOnePointStandSideBySide()
    {
        var (first, second) = (Walker(new(3, 0, 3)), Walker(new(1, 0, 3)));
        first.SetDestination(new(4, 0, 3));
        second.SetDestination(new(4, 0, 3));
        Walk(8, first, second);

        Assert.Equal(new Vector3(4, 0, 3), first.Node.Position);
        // The first holds the exact point, so the second has to stop beside it, between 0.323 and
        // 0.39 away.
        Assert.InRange(Vector3.Distance(first.Node.Position, second.Node.Position), 2 * Radius * 0.95f, 2 * Radius + 0.05f);
    }
}
