namespace Brassvale.Engine;

/// <summary>A named animation: <paramref name="Pose"/> places its subject for a progress from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose, bool Loop = false)
{
    /// <summary>Calls made as the clip passes a time, in seconds.</summary>
    public IReadOnlyList<(float Time, Action Fire)> Events { get; init; } = [];
}
