/*
 * Checks how a built item picks its meshes from configuration rows. One test switches a view
 * between a known row and an empty state, and the other asks the configuration directly for rows
 * that do and do not exist, collecting the errors logged.
 */
namespace Brassvale.Game.Tests;

/// <summary>Event items whose look is made of several meshes, chosen by what is placed on them.</summary>
public sealed class JailItemViewTests
{
    private static readonly Mesh A = Mesh.Build(m => m.Box(0, 0, 0, 1, 1, 1, Color.White)), B = Mesh.Build(m => m.Box(0, 0, 0, 2, 1, 1, Color.White));

    [Fact]
    public void AViewShowsAsManyMeshesAsItsRowHasAndItsPlaceholderWhenEmpty()
    {
        // Three holders for a row of two meshes, so the last one has to be switched off.
        var holders = Enumerable.Range(0, 3).Select(_ => new Node().Attach(new MeshRenderer())).ToList();
        var placeholder = new Node();
        var view = new BaseEliteBuildViewMultMeshView
        {
            Meshes = new EliteItemMeshConfigs { MultMeshConfigs = [new(10002, 4, 1, [A, B])] },
            MeshHolders = holders, Placeholder = placeholder,
        };

        view.SetActiveItem(10002, 4, 1);
        Assert.True(view.IsActive);
        Assert.Equal([true, true, false], holders.Select(holder => holder.Node.Active));
        Assert.Equal([A, B], holders.Take(2).Select(holder => holder.Mesh));
        Assert.False(placeholder.Active);

        // With -1 as the second value nothing is placed, so the holders go dark and the
        // placeholder returns.
        view.SetActiveItem(10002, -1, 1);
        Assert.False(view.IsActive);
        Assert.All(holders, holder => Assert.False(holder.Node.Active));
        Assert.True(placeholder.Active);
    }

    [Fact]
    public void AMissingRowFallsBackOnTheFirstAndSaysSo()
    {
        List<string> errors = [];
        // The sink is static; unless it is put back in the finally block, later tests would go on
        // logging into this list.
        var sink = Log.Sink;
        Log.Sink = (level, message, _) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };
        try
        {
            var configs = new EliteItemMeshConfigs { MeshConfigs = [new(10000, 1, A), new(10000, 2, B)] };
            Assert.Same(B, configs.GetConfig(10000, 2)!.Mesh);
            Assert.Same(A, configs.GetConfig(10003, 9)!.Mesh);
            Assert.Null(new EliteItemMeshConfigs().GetConfigMultMesh(1, 1, 1));
            // One error for the fallback to the first row and one for the empty configuration,
            // which has no first row and gives null. The exact match logs nothing.
            Assert.Equal(2, errors.Count);
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
