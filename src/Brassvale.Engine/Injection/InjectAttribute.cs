namespace Brassvale.Engine;

/// <summary>
/// Marks a field for the container to fill, or a method for it to call once the fields are filled. Plain systems take
/// constructor parameters instead; this is for scene objects and for base classes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leave the field null when nothing is bound.</summary>
    public bool Optional { get; init; }
}
