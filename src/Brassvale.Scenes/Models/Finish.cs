namespace Brassvale.Scenes;

/// <summary>The materials of one upgrade stage: plain wood, police blue, modern white, and navy with gold.</summary>
public sealed record Finish(int Stage, Color Body, Color Top, Color Soft, Color Metal, Color Trim)
{
    public static readonly Finish[] All =
    [
        new(0, 0xcf9356, 0xf0c283, 0x6fbf73, 0xa3aec4, 0x96633a),
        new(1, 0x4f8cf0, 0xfbeccb, 0xff9350, 0xc2cfe6, 0x2f56b0),
        new(2, 0xf6f8ff, 0x4fd8c8, 0xff5f78, 0xe4ebfc, 0x22a89b),
        new(3, 0x3c4a8f, 0xffffff, 0xb069f5, 0xffcf4a, 0xffc02e),
    ];
}
