namespace Brassvale.Engine;

/// <summary>How carefully a walking agent steers round the others; finer looks at more ways to go each frame.</summary>
public enum ObstacleAvoidance
{
    None = 0,
    LowQuality = 1,
    MediumQuality = 2,
    GoodQuality = 3,
    HighQuality = 4,
}
