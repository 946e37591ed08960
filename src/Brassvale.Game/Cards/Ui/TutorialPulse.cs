/*
 * Drives a panel's tint and scale from one value that swings between 0 and 1, then calls back.
 */
namespace Brassvale.Game.Cards;

internal static class TutorialPulse
{
    /// <summary>
    /// Seconds for one leg of the swing. Four legs take 1.2 seconds and end at 0, which is white
    /// and scale 1.
    /// </summary>
    private const float Time = 0.3f;

    private static readonly Color Glow = new(1, 0.89f, 0.35f);

    /// <summary>Makes a panel glow and swell twice.</summary>
    public static void Play(UiNode panel, Action done) => Tweens.Value(0, 1, Time, t =>
    {
        panel.Tint = Color.Lerp(Color.White, Glow, t);
        panel.LocalScale = new Vector3(1 + 0.015f * t);
    }, panel).SetLoops(4, LoopType.Yoyo).OnComplete(done);
}
