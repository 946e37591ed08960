namespace Brassvale.Game.Ui;

public static partial class Kit
{
    public static UiImage Icon(string? sprite = null, float size = 96) => new UiImage(sprite).Size(size);

    public static UiImage Icon(GameParamType type, float size = 96) => Icon(type.ToString(), size);

    /// <summary>A picture on a pale square.</summary>
    public static UiShape Framed(UiImage image, Color? ground = null) =>
        Panel(ground ?? Theme.Cream, image).AsStack().Pad(14).Rounded(32);

    /// <summary>A big picture on a glowing banner with turning rays: the top of a dialog.</summary>
    public static UiShape Hero(UiNode picture, Color? color = null, float height = 440) =>
        Banner(color ?? Theme.Sky).AsStack().Height(height).Clipped()
            .With(Rays(height * 1.9f).Faded(0.6f), picture, Sparkles(900, height));

    public static ProgressBar Bar(Color? color = null, float height = 52) => new(color ?? Theme.Gold, height);

    /// <summary>An arc: set its <see cref="UiGraphic.Fill"/>.</summary>
    public static UiShape Ring(Color color, float size, float thickness = 16) =>
        new UiShape(color) { FillMode = FillMode.Ring, RingThickness = thickness }.Size(size);

    public static UiShape Disc(Color color, float size) => new UiShape(color, UiShape.Pill).Size(size);

    public static AmountLabel Amount(string? icon = null, bool outlined = false) =>
        new(icon, outlined ? Outlined(null, 54) : Heading());

    public static StatChip Stat(string icon, string? caption) => new(icon, caption);

    public static TimerChip Timer() => new();

    public static ItemTile Tile(string? sprite = null, float size = 240, Color? ground = null) =>
        new(sprite, size, ground ?? Theme.Cream);

    /// <summary>A red mark on its parent's top right corner, hidden until it is given a count or switched on.</summary>
    public static CountBadge Badge() => new CountBadge().On(Anchors.TopRight, -16, -12).Hidden();

    /// <summary>A small coloured label such as "NEW".</summary>
    public static UiShape Tag(UiLabel label, Color? color = null) => Chip(color ?? Theme.Alert, label).Bordered(Theme.White, 6);

    public static UiShape Tag(string token, Color? color = null) => Tag(Outlined(token, Theme.SmallSize), color);

    /// <summary>A heading between two rules, to part the sections of a list.</summary>
    public static UiNode Section(string token) => Section(Heading(token));

    /// <summary>The same round a heading whose text is set from code.</summary>
    public static UiNode Section(UiLabel heading) =>
        Row(Divider().Colored(Theme.Disabled).Grow().MinWidth(40), heading, Divider().Colored(Theme.Disabled).Grow().MinWidth(40));

    /// <summary>Turning rays behind a picture. Like the other effects, they take no room.</summary>
    public static UiImage Rays(float size = 900, Color? color = null) =>
        Icon("Rays", size).Colored(color ?? Theme.White).On(Anchors.Center).Spinning(-14);

    public static UiImage Glow(float size = 500, Color? color = null) =>
        Icon("Glow", size).Colored(color ?? Theme.White).On(Anchors.Center);

    public static UiParticles Sparkles(float width = 400, float height = 400) => new()
    {
        Shape = ParticleShape.Sparkle, Colors = [Theme.White, Theme.Gold.Lighter(0.5f)], Area = new Vector2(width, height),
        Rate = 7, Burst = 3, Speed = (5, 40), ParticleSize = (36, 80), Lifetime =
            (0.7f, 1.3f), EndScale = 0.2f, PlayOnEnable = true,
    };

    /// <summary>Bursts whenever it is switched on, and on <see cref="UiParticles.Play"/>.</summary>
    public static UiParticles Confetti() => new()
    {
        Shape = ParticleShape.Confetti, Colors = Theme.Festive, Burst = 70, Speed = (900, 2600), Spread = 150, Gravity = 1700,
        Damping = 1.8f, Spin = 400, ParticleSize = (30, 52), Lifetime = (1.4f, 2.4f), PlayOnEnable = true,
    };

    public static T Spinning<T>(this T node, float degreesPerSecond) where T : UiNode =>
        node.Carrying(new IdleMotion(time => node.Roll = time * degreesPerSecond % 360));

    public static T Pulsing<T>(this T node, float amount = 0.05f) where T : UiNode =>
        node.Carrying(new IdleMotion(time => node.Scaled(1 + amount * MathF.Sin(time * 5))));

    public static T Bobbing<T>(this T node, float height = 12) where T : UiNode =>
        node.Carrying(new IdleMotion(time => node.Offset = new Vector2(0, height * MathF.Sin(time * 3))));

    /// <summary>A short swell, for something that has just changed.</summary>
    public static Tween Pop(this UiNode node, float amount = 0.18f)
    {
        node.KillTweens(complete: true);
        return node.TweenPunchScale(amount, 0.3f, swings: 1).SetUnscaled();
    }
}
