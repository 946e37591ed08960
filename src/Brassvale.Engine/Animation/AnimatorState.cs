namespace Brassvale.Engine;

/// <summary>How far a joint is from its rest: a shift, and a turn in degrees.</summary>
public record struct JointPose(Vector3 Offset, Vector3 Angles);

/// <summary>Fills a cleared pose, one entry a joint, for a progress from 0 to 1.</summary>
public delegate void Poser(Span<JointPose> pose, float progress, Animator animator);

/// <summary>One state of an <see cref="Animator"/>. It holds no joints, so any number of rigs can share it.</summary>
public sealed record AnimatorState(string Name, float Length, Poser Pose, bool Loop = true)
{
    /// <summary>Names that <see cref="Animator.Fired"/> announces as the state passes a time, in seconds.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];

    /// <summary>The state that follows one that does not loop; without it the last pose is held.</summary>
    public string? Next { get; init; }
}
