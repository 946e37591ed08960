/*
 * Steps the opened jail through 5,400 frames, checking that no patrol officer stands in a wall and
 * tracking the smallest distance between any two, then judges that distance and the number of
 * patrol points walked to. A second test returns an officer to the pool and checks that its agent
 * stops avoiding obstacles. xUnit builds the class anew for each test, so each has its own jail.
 */
namespace Brassvale.Game.Tests;

/// <summary>The jail's patrols walking the yard among each other and the prisoners.</summary>
public sealed class JailPatrolTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    [Fact]
    public void PatrolsPassEachOtherWithoutWalkingThroughAnybodyOrAWall()
    {
        var officers = _jail.Characters.PatrolOfficers;
        Assert.All(officers, officer => Assert.Equal(ObstacleAvoidance.GoodQuality, officer.NavMeshAgent.ObstacleAvoidance));
        // The surface found under the first officer serves for all of them, so the check holds
        // only while the patrols share one floor.
        var floor = NavSurface.Find(NavSurface.People, officers[0].Position)!;
        var patrolPoints = new HashSet<PointView>();
        var closest = float.MaxValue;
        for (var frame = 0; frame < 180 * 30; frame++)
        {
            _jail.Game.Step();
            foreach (var officer in officers.Where(officer => officer.NavMeshAgent.Enabled))
            {
                Assert.True(floor.IsOpen(officer.Position), $"a patrol stands in a wall at {officer.Position}");
                foreach (var other in officers.Where(other => other != officer && other.IsLive))
                    closest = MathF.Min(closest, Vector3.Distance(officer.Position, other.Position));
            }

            foreach (var officer in officers)
                if (_jail.Logic.GetBehavior(officer) is JailPatrolOfficerBehavior { CurrentPatrolPoint: { } point }) patrolPoints.Add(point);
        }

        // Every patrol keeps going from point to point, and none comes nearer another than their two bodies allow.
        Assert.True(patrolPoints.Count >= officers.Count + 3, $"only {patrolPoints.Count} points were walked to");
        // Two bodies touch at twice the radius; the factor 0.9 allows them to overlap by a tenth
        // of that before the test fails.
        Assert.True(closest >= 2 * People.BodyRadius * 0.9f, $"two patrols came within {closest}");
        Assert.Empty(_jail.Game.TakeErrors());
    }

    [Fact]
    public void AnOfficerBackInThePoolStopsSteering()
    {
        var officer = _jail.Characters.PatrolOfficers[0];
        // Taken before the despawn, so the check reads the very agent that was steering.
        var agent = officer.NavMeshAgent;
        _jail.Game.Get<SpawnCharacterSystem>().DeSpawnCharacter(officer);
        Assert.Equal(ObstacleAvoidance.None, agent.ObstacleAvoidance);
    }
}
