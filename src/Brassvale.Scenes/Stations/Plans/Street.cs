namespace Brassvale.Scenes;

/// <summary>The cross-section of the main street, which is the same in every location.</summary>
public static class Street
{
    public const float Kerb = -1;
    public const float Middle = -3.1f;

    /// <summary>How far a vehicle's model sits to the right of the line that it follows.</summary>
    public const float Lane = 0.5f;

    /// <summary>How far past the grounds people walk before they vanish.</summary>
    public const float WalkBeyond = 4;

    /// <summary>A side street with both its pavements.</summary>
    public const float SideWidth = 4;

    public static readonly Plot Road = new(-48, -4.2f, 66, -2);
    public static readonly Plot FarPavement = Road with { Z0 = -5, Z1 = Road.Z0 };
}
