/*
 * Defines the scene's shared voices as fixed values, created once and then reused. Those with a
 * pitch list tuples that start from (1, 1, ...), with quieter entries above, while Brush and Swish
 * pass an empty list and sound through noise alone.
 */
namespace Brassvale.Scenes;

/// <summary>The band: round, wooden and bell-like, with little treble, because these are heard a thousand times.</summary>
internal static class Voices
{
    public static readonly Voice Marimba = new([(1, 1, 7), (4, 0.22f, 26), (9.2f, 0.03f, 60)], Release: 0.25f);
    public static readonly Voice Bell = new([(1, 1, 5), (2, 0.3f, 8), (3.01f, 0.1f, 14)], Release: 0.4f);
    public static readonly Voice Keys = new([(1, 1, 2.2f), (2, 0.3f, 4), (3, 0.08f, 7)], Attack: 0.008f, Release: 0.15f);
    public static readonly Voice Bass = new([(1, 1, 2.5f), (2, 0.45f, 5), (3, 0.14f, 9)], Attack: 0.01f);
    public static readonly Voice Horn = new([(1, 1, 0.8f), (2, 0.55f, 1.2f), (3, 0.3f, 2), (4, 0.12f, 3)], Attack: 0.025f, Release: 0.14f);
    public static readonly Voice Whistle = new([(1, 1, 0.9f), (2, 0.08f, 2)], Attack: 0.04f, Release: 0.12f);
    /// <summary>
    /// Pop and Thump are the ones that set a Bend, with opposite signs: 7 here against -14 for
    /// Thump.
    /// </summary>
    public static readonly Voice Pop = new([(1, 1, 38)], Attack: 0.002f, Release: 0.03f, Bend: 7);
    public static readonly Voice Block = new([(1, 1, 55), (2.7f, 0.25f, 90)], Attack: 0.001f, Release: 0.03f);
    public static readonly Voice Thump = new([(1, 1, 16)], Attack: 0.002f, Bend: -14, Noise: 0.15f, NoiseDecay: 70, Brightness: 0.1f);
    public static readonly Voice Brush = new([], Attack: 0.004f, Release: 0.04f, Noise: 1, NoiseDecay: 45, Brightness: 0.45f);
    /// <summary>
    /// Differs from Brush mainly in a slower attack, 0.06 against 0.004, and a NoiseDecay of 12
    /// against 45.
    /// </summary>
    public static readonly Voice Swish = new([], Attack: 0.06f, Release: 0.1f, Noise: 1, NoiseDecay: 12, Brightness: 0.14f);
}
