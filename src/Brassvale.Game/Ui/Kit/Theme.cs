namespace Brassvale.Game.Ui;

/// <summary>Every colour and size of the interface.</summary>
public static class Theme
{
    public const float SmallSize = 42, TextSize = 48, HeadingSize = 58, TitleSize = 68, BigSize = 104;
    public const float Gap = 28, Padding = 40, Lip = 14;
    public const float WindowRadius = 64, CardRadius = 40, ButtonRadius = 42, ButtonHeight = 150;
    public const float DialogWidth = 1220, PageWidth = 1310;

    /// <summary>The least height of a page that fits a short list, so that it still reads as a page.</summary>
    public const float ListPageHeight = 1100;

    public static readonly Color Ink = 0x1d2b4f, Muted = 0x5f6f9a, White = Color.White;
    public static readonly Color Blue = 0x3d7bf0, Sky = 0x35b8f2, Paper = 0xf3f6ff, Well = 0xdfe7fb;
    public static readonly Color Buy = 0x47c356, Gold = 0xffc83d, Orange = 0xff9533, Premium = 0xc46bff, Alert = 0xff5252;
    public static readonly Color Disabled = 0xa6b1d2;

    /// <summary>Pale grounds for pictures.</summary>
    public static readonly Color Cream = 0xffe9c4, Mint = 0xd3f5dc, Ice = 0xcfeaff, Lilac = 0xecdcff, Rose = 0xffdcdc;

    /// <summary>Gains and losses as text on a light ground.</summary>
    public static readonly Color Good = 0x23993a, Bad = 0xe03a3a;

    public static readonly Color Dim = new(0.04f, 0.1f, 0.32f, 0.64f), DeepDim = new(0.04f, 0.08f, 0.24f, 0.92f);

    /// <summary>The ground of a chip that floats over the world.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.92f);

    public static readonly Color[] Festive = [Gold, Alert, Sky, Buy, Premium, White];
}
