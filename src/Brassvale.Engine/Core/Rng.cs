namespace Brassvale.Engine;

/// <summary>The seeded generators. Effects draw from their own, so that a sparkle never changes what a box holds.</summary>
public static class Rng
{
    public static System.Random Game { get; private set; } = new(0);
    public static System.Random Cosmetic { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Game = new System.Random(seed);
        Cosmetic = new System.Random(seed ^ 0x5bd1e995);
    }

    public static float Range(this System.Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
