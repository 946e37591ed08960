namespace Brassvale.Engine;

/// <summary>
/// Marks a field for the container to fill, or a method named <see cref="MethodName"/> for it to call once the fields are
/// filled. Plain systems take constructor parameters instead; this is for scene objects and for base classes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The one name a marked method may have.</summary>
    public const string MethodName = "Construct";

    /// <summary>Leave the field null when nothing is bound.</summary>
    public bool Optional { get; init; }
}
