/*
 * Checks what the chase scene looks like around the runners: a street clear of obstacles, a top
 * panel that keeps its height, and a police car that pulls up beside the pair after a win. The
 * first test goes through mesh triangles in world space; the other two play a chase to its end and
 * measure the result.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseEndSceneTests
{
    // Half an officer's shoulders and a hand's breadth beside them; on the kerb's side, what stands there is seen from
    // behind the runners as if in their way, so it is kept clear out to the kerb.
    private const float LaneHalfWidth = 0.35f, ToTheKerb = 1.05f;

    [Fact]
    public void NothingAlongTheStreetStandsInTheRunnersLane()
    {
        using var game = ChasePlay.OpenedGame(2);
        game.EnterChase();
        var road = game.Get<RunnerChunksHolder>();
        // Runners in the same lane share an X, so Distinct leaves one entry for each lane.
        var lanes = game.Get<RunnerGameCharacterFactory>().Characters.Select(runner => runner.Position.X).Distinct().ToList();
        var inTheWay = new List<string>();
        foreach (var chunk in road.Chunks)
            foreach (var renderer in chunk.FindAll<MeshRenderer>().Where(renderer => renderer.Node.Find<RunnerBackCharView>() is null
                         && renderer.Node.Parent is not RunnerBackCharView && renderer.Mesh is { } mesh))
            {
                var (mesh, world) = (renderer.Mesh!, renderer.Node.WorldMatrix);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var corners = new[] { 0, 1, 2 }.Select(k => Vector3.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, world)).ToArray();
                    var (low, high) = (corners.Min(c => c.X), corners.Max(c => c.X));
                    // Triangles that rise no higher than 0.05 count as ground. For a lane at x 0
                    // the strip to keep clear runs from -1.05 to 0.35, so a triangle from -1.2 to
                    // -1.0 is reported and one from 0.4 to 0.6 is not. Comparing the extents also
                    // catches a triangle that spans the whole strip.
                    if (corners.Max(c => c.Y) > 0.05f && lanes.Exists(x => high > x - ToTheKerb && low < x + LaneHalfWidth))
                        inTheWay.Add($"{chunk.Name} x {low:0.00}..{high:0.00}");
                }
            }

        Assert.Empty(inTheWay.Distinct());
    }

    [Fact]
    public void TheTopPanelKeepsItsSizeFromTheFirstPressToTheResult()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        var screen = game.Window<RunnerTapGameWindow>();
        // Taken before the first press, so that any growth during the run or at the result shows
        // against it.
        var height = screen.TopPanelRect.Height;
        game.StartRunning();
        game.HammerChase(20);
        Assert.True(game.Get<RunnerGameSystem>().IsCompleted);
        // Stepping frame by frame also catches a panel that changes its size for a moment and then
        // goes back.
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.Equal(height, screen.TopPanelRect.Height, 1);
            game.Step();
        }
    }

    [Fact]
    public void AWonChaseBringsThePoliceCarUpToThePairAndItsOfficersOutBesideThem()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(20);
        var car = game.Get<RunnerCarView>();
        game.RunUntil(() => car.Arrived, 4);
        game.Run(1);
        var criminal = game.Get<RunnerGameCharacterFactory>().Characters[1].Position;
        var body = car.Find<MeshRenderer>()!;
        var bounds = body.Mesh!.Bounds;
        // If the car is turned round, the transformed corners swap places, so the lower value of
        // the two is taken on each axis.
        var (near, far) = (Vector3.Transform(bounds.Min, body.Node.WorldMatrix), Vector3.Transform(bounds.Max, body.Node.WorldMatrix));
        Assert.InRange(MathF.Min(near.Z, far.Z) - criminal.Z, 0.3f, 1.5f);
        Assert.True(MathF.Min(near.X, far.X) > criminal.X + LaneHalfWidth, "The car pulls up in the runners' lane.");
        // The height of the cops is dropped, so that the distance is measured along the ground.
        Assert.All(car.Cops, cop => Assert.InRange(Vector3.Distance(cop.Position with { Y = 0 }, criminal), 0.5f, 2.5f));
    }
}
