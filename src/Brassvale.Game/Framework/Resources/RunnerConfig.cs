/*
 * Keeps the chase's scenery pieces and camera values for each location, found by location id.
 */
namespace Brassvale.Game.Framework;

public sealed class EnvironmentViewConfig
{
    public int LocationId { get; init; } = 1;

    /// <summary>The template paths of the pieces of scenery.</summary>
    public List<string> Chunks { get; init; } = [];
    public float FacialLens { get; init; } = 4.3f;
    public Vector3 PosOffset { get; init; } = new(2.64f, 2.77f, -2.43f);
}

/// <summary>The scenery of the chase, by location.</summary>
public sealed class RunnerConfig
{
    public List<EnvironmentViewConfig> EnvironmentViewConfigs { get; init; } = [];

    public EnvironmentViewConfig? GetConfigById(int id) => EnvironmentViewConfigs.Find(config => config.LocationId == id);

    /// <summary>
    /// A location without an entry borrows the chunks of the one FirstValue gives, while
    /// GetConfigById returns null for it. The list is the config's own, so changing it changes the
    /// config.
    /// </summary>
    public List<string>? GetEnvironmentChunksByLvlId(int locationId) =>
        (GetConfigById(locationId) ?? EnvironmentViewConfigs.FirstValue())?.Chunks;
}
