/*
 * Builds the emitters that effects hand to BaseFx or hold themselves; each call makes a new one,
 * so an effect can change its emitter's sprite, area or rate without altering another's.
 */
namespace Brassvale.Game.Ui;

/// <summary>The few kinds of particle that every effect is made of. None lasts longer than two seconds.</summary>
internal static class Bursts
{
    private static readonly Color[] Golden = [Color.White, 0xffe27a, 0xffc83d];

    public static UiParticles Fountain(string sprite, int count) => new()
    {
        SpriteName = sprite, Burst = count, Spread = 80, Speed = (380, 620), Gravity = 1300, ParticleSize = (46, 66), Spin = 220,
        Lifetime = (0.6f, 0.85f),
    };

    /// <summary>
    /// Spreads the particles over 0.4 seconds instead of one burst: a count of 5 gives a rate of
    /// 12.5 a second, and 12.5 * 0.4 is 5 again. The last one is gone by about 1.3 seconds, within
    /// the two that TimedFxFactory waits.
    /// </summary>
    public static UiParticles Rising(string sprite, int count) => new()
    {
        SpriteName = sprite, Rate = count / 0.4f, Duration = 0.4f, Spread = 0, Speed = (170, 290), Area = new(170, 60),
        ParticleSize = (44, 66), Lifetime = (0.6f, 0.9f),
    };

    /// <summary>
    /// Speeds run from 60% of the argument up to it, so the default 420 gives 252 to 420.
    /// </summary>
    public static UiParticles Sparkles(int count, float speed = 420) => new()
    {
        Shape = ParticleShape.Sparkle, Colors = Golden, Burst = count, Speed = (speed * 0.6f, speed), Damping = 4,
        ParticleSize = (34, 64), EndScale = 0.3f, Lifetime = (0.35f, 0.7f),
    };

    public static UiParticles Twinkle(Vector2 area) => new()
    {
        Shape = ParticleShape.Sparkle, Colors = Golden, Rate = 6, Area = area, Speed = (10, 50), ParticleSize = (34, 60), EndScale = 0.2f,
    };

    public static UiParticles Puff(int count) => new()
    {
        Colors = [Color.White, 0xe9eefc], Burst = count, Speed = (160, 380), Damping = 5, ParticleSize = (50, 95), EndScale = 0.35f,
        Lifetime = (0.35f, 0.65f),
    };

    public static UiParticles Confetti(int count) => new()
    {
        Shape = ParticleShape.Confetti, Colors = [0x3d7bf0, 0x47c356, 0xffc83d, 0xc46bff, 0xff5252], Burst = count, Spread = 110,
        Speed = (500, 1150), Gravity = 1000, Damping = 2, Spin = 420, ParticleSize = (22, 36), Lifetime = (1.1f, 1.7f),
    };
}
