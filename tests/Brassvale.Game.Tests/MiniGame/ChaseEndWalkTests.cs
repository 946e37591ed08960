/*
 * Wins a chase, waits for the police car and follows both runners as they walk to the car's end
 * point. During the walk it checks that they stay on the people's nav surface and records how near
 * they come to anybody. Afterwards it checks where they stand, which way the officer faces and
 * that both are idle. The runners come as officer first, criminal second, and the code relies on
 * that order.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseEndWalkTests
{
    [Fact]
    public void AfterAWinBothRunnersWalkTheStreetToTheCarsEndPointWithoutWalkingThroughAnybody()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(20);
        Assert.True(game.Get<RunnerGameSystem>().IsCompleted);
        var car = game.Get<RunnerCarView>();
        var runners = game.Get<RunnerGameCharacterSystem>().GetCharacters();
        var lanes = NavSurface.Find(NavSurface.People, runners[0].Position)!;
        game.RunUntil(() => car.Arrived, 4);
        var end = car.EndPoint.Position;
        var from = runners.Select(runner => runner.Position).ToArray();

        Node[] bodies = [.. runners, .. car.Cops];
        var closest = float.MaxValue;
        // The condition doubles as a probe: each time it is evaluated it checks the street and
        // updates closest before it tells whether the walk is over.
        game.RunUntil(() =>
        {
            foreach (var runner in runners) Assert.True(lanes.IsOpen(runner.Position), $"a runner left the street at {runner.Position}");
            for (var i = 0; i < runners.Count; i++)
                foreach (var other in bodies.Where(other => other != runners[i]))
                    closest = MathF.Min(closest, Vector3.Distance(runners[i].Position, other.Position));
            // Having no path is not enough; the agent must also be switched on to count as
            // arrived.
            return runners.All(runner => runner.NavMeshAgent is { Enabled: true, HasPath: false });
        }, 25);
        game.Step();

        // The one caught stands on the end point, as near as the street lets it, and the officer beside him.
        var (officer, criminal) = (runners[0], runners[1]);
        Assert.True(Vector3.Distance(criminal.Position, end with { Y = 0 }) < 0.3f, $"the criminal stands at {criminal.Position}, not {end}");
        Assert.True(Vector3.Distance(officer.Position, criminal.Position) < 2 * People.BodyRadius + 0.1f);
        Assert.All(runners.Zip(from), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 3));
        // Two bodies just touching are two radii apart; a tenth of that is allowed as overlap.
        Assert.True(closest >= 2 * People.BodyRadius * 0.9f, $"a runner came within {closest} of somebody");
        Assert.All(runners, runner => Assert.Equal("Idle", runner.AnimatorState));
        // A dot product above 0.5 means the officer faces within 60 degrees of the direction from
        // his starting place to the criminal.
        Assert.True(Vector3.Dot(officer.Forward, Vector3.Normalize(criminal.Position - from[0])) > 0.5f);
        Assert.Empty(game.TakeErrors());
    }
}
