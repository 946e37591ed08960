namespace Brassvale.Scenes;

/// <summary>The materials of one upgrade stage: plain wood, police blue, modern white, and rich colour with gold.</summary>
public sealed record Finish(int Stage, Color Body, Color Top, Color Soft, Color Metal, Color Trim)
{
    public static readonly Finish[] All = For(Paints.Teal);

    /// <summary>The later stages take their room's colour, so that finished rooms still differ from each other.</summary>
    public static Finish[] For(Color accent) =>
    [
        new(0, 0xcf9356, 0xf0c283, 0x6fbf73, 0xa3aec4, 0x96633a),
        new(1, 0x4f8cf0, 0xfbeccb, 0xff9350, 0xc2cfe6, 0x2f56b0),
        new(2, 0xf6f8ff, accent.Lighter(0.25f), 0xff5f78, 0xe4ebfc, accent.Darker(0.15f)),
        new(3, accent.Darker(0.3f), 0xffffff, accent, 0xffcf4a, 0xffc02e),
    ];
}
