/*
 * Builds three short scenes out of still images and moves them purely as a function of time.
 * Create picks a scene, whose factory method places the props and stores a Pose closure over those
 * that move. The player calls Pose with the elapsed seconds on each draw, so a scene keeps no
 * state between frames and any moment can be drawn on its own.
 */
namespace Brassvale.Game.Store;

/// <summary>A five-second cartoon on a little street, and the advice that it gives.</summary>
public sealed class SafetyFilm : UiNode
{
    /// <summary>
    /// The view sizes and clips its picture by these, so props placed beyond them are out of sight.
    /// </summary>
    public new const float Width = 1200, Height = 780;
    private const float Pavement = 225, Road = 20;

    /// <summary>
    /// Pose is still null after this, so a factory method must set it before the film is played.
    /// </summary>
    private SafetyFilm(string token)
    {
        Token = token;
        Add(new UiImage("NoticeStreet").Cover());
    }

    public string Token { get; }

    /// <summary>Places everything for a moment, in seconds from the start.</summary>
    public Action<float> Pose { get; private set; } = null!;

    /// <summary>
    /// Takes turns as the number grows: 0, 1, 2, 3 give crossing, locking, slowing, crossing.
    /// </summary>
    public static SafetyFilm Create(int number) => (number % 3) switch { 0 => Crossing(), 1 => Locking(), _ => Slowing() };

    private static SafetyFilm Crossing()
    {
        var film = new SafetyFilm("NOTICE_CROSSING");
        film.Prop("NoticeZebra", 150, 220, 30);
        var light = film.Prop("NoticeLightRed", 380, -20, Pavement);
        var car = film.Prop("NoticeCar", 220, 0, Road);
        var walker = film.Prop("FigureCitizen1", 270, 220, Pavement - 20);
        film.Pose = time =>
        {
            // The car reaches its stop at 1.8 seconds, before the light turns green at 2 and the
            // walker sets off at 3.2. Keep that order when changing times.
            car.Offset = new Vector2(MathX.Lerp(-850, -250, Ease.OutQuad.Apply(Phase(time, 0, 1.8f))), 0);
            light.SpriteName = time < 2 ? "NoticeLightRed" : "NoticeLightGreen";
            var crossed = Phase(time, 3.2f, 4.9f);
            walker.Roll = 12 * MathF.Sin(Phase(time, 2.1f, 3.1f) * MathF.Tau);
            walker.Offset = new Vector2(0, -210 * crossed + Hop(crossed, 6));
            walker.Scaled(1 + 0.3f * crossed);
        };
        return film;
    }

    private static SafetyFilm Locking()
    {
        var film = new SafetyFilm("NOTICE_LOCK");
        film.Prop("NoticeHouse", 520, -130, Pavement + 30);
        var padlock = film.Prop("NoticePadlock", 170, -200, Pavement + 70);
        var owner = film.Prop("FigureCitizen2", 290, 0, Pavement - 30);
        var burglar = film.Prop("FigureCriminal2", 290, -800, Pavement - 30);
        film.Pose = time =>
        {
            var (left, came, fled) = (Phase(time, 1.1f, 2.6f), Phase(time, 2, 3.2f), Phase(time, 4.1f, 4.9f));
            padlock.Scaled(Ease.OutBack.Apply(Phase(time, 0.4f, 0.9f)))
                .Rolled(14 * MathF.Sin(Phase(time, 3.3f, 4) * 3 * MathF.Tau));
            owner.Offset = new Vector2(780 * left, Hop(left, 6));
            // The two phases cancel out: once both have reached 1 the offset is 0, and the burglar
            // is back where he began.
            burglar.Offset = new Vector2(400 * (came - fled), Hop(came, 4) + Hop(fled, 5));
        };
        return film;
    }

    private static SafetyFilm Slowing()
    {
        var film = new SafetyFilm("NOTICE_SPEED");
        var sign = film.Prop("NoticeSchoolSign", 400, -60, Pavement);
        var pupil = film.Prop("FigureCitizen2", 210, 170, Pavement - 10);
        film.Prop("FigureCard4", 290, 380, Pavement - 20);
        var car = film.Prop("NoticeCar", 220, 0, Road);
        film.Pose = time =>
        {
            var braking = Phase(time, 0, 1.4f);
            // Braking covers 550 on top of a steady 130 a second, so the car is at -850 at the
            // start and at -118 after 1.4 seconds, and then rolls slowly on.
            car.Offset = new Vector2(-850 + 550 * Ease.OutQuad.Apply(braking) + 130 * time, 0);
            car.Roll = -5 * MathF.Sin(braking * MathF.PI);
            sign.Scaled(1 + 0.12f * MathF.Sin(Phase(time, 0.3f, 1.3f) * MathF.PI));
            pupil.Offset = new Vector2(0, 2 * Hop(Phase(time, 2.4f, 4.8f), 5));
        };
        return film;
    }

    /// <summary>
    /// Turns a time into progress, 0 at from and 1 at to: 2.6 between 2.1 and 3.1 gives 0.5.
    /// </summary>
    private static float Phase(float time, float from, float to) => MathX.InverseLerp(from, to, time);

    /// <summary>
    /// The absolute sine makes one bounce a step, up to 22 high, and lands at 0 when the phase is 0
    /// or 1, provided that steps is whole.
    /// </summary>
    private static float Hop(float phase, int steps) => 22 * MathF.Abs(MathF.Sin(phase * steps * MathF.PI));

    private UiImage Prop(string sprite, float height, float x, float y) =>
        Add(new UiImage(sprite) { Height = height }.At(Anchors.Bottom, x, y));
}
