/*
 * Draws the box and its light by posing one image, frame by frame, from three clips. Show picks
 * the sprites and light colour for a look and starts the idle loop; the owner then calls Play for
 * the opening and, once that is over, for the open loop. Each clip turns its progress, from 0 to
 * 1, into a call to Pose, the one place that writes the transform and brightness.
 */
namespace Brassvale.Game.Progression;

/// <summary>The box of the opening window, with its three animations.</summary>
public sealed class BoxPicture : UiNode
{
    public const string IdleAnim = "idle", OpenAnim = "open", OpenedAnim = "light";

    private const float Side = 620;

    // The share of the opening spent rattling, before the lid flies up.
    private const float Suspense = 0.7f;

    private readonly UiImage _image = Kit.Icon(null, Side);
    private readonly UiImage _rays = Kit.Rays(Side * 2.6f, Theme.Gold);
    private readonly UiImage _glow = Kit.Glow(Side * 2, Theme.Gold);
    private readonly UiParticles _confetti = Kit.Confetti();
    private readonly ClipPlayer _player;

    public BoxPicture()
    {
        // Squash and stretch scale from the bottom edge, so the base of the box stays put.
        _image.Pivot = Anchors.Bottom;
        _confetti.PlayOnEnable = false;
        this.Size(Side).With(_glow, _rays, _confetti, _image, Kit.Sparkles(Side * 1.4f, Side * 1.2f));
        // Clip events are timed in seconds: the confetti fires at 1.5 * 0.7 = 1.05, just as Open
        // swaps to the open sprite.
        _player = Attach(new ClipPlayer(
            new Clip(IdleAnim, 1.4f, Idle, Loop: true),
            new Clip(OpenAnim, 1.5f, Open) { Events = [(1.5f * Suspense, _confetti.Play)] },
            new Clip(OpenedAnim, 2, t => Pose(true, 0, 0.015f * MathF.Sin(t * MathF.Tau), 0, 1), Loop: true)));
    }

    public GameParamType Look { get; private set; }

    private string ClosedSprite { get; set; } = "";
    private string OpenSprite { get; set; } = "";

    /// <summary>
    /// The enum name doubles as the sprite name: Box2 uses "Box2" and "Box2Open".
    /// </summary>
    public void Show(GameParamType look)
    {
        (Look, ClosedSprite, OpenSprite) = (look, $"{look}", $"{look}Open");
        _rays.Color = _glow.Color = look switch
        {
            GameParamType.Box3 => Theme.Premium,
            GameParamType.Box2 => Theme.Sky,
            _ => Theme.Gold,
        };
        Play(IdleAnim);
    }

    public void Play(string animation) => _player.Play(animation);

    private void Idle(float t)
    {
        // The negative half of the sine is cut off, so the box hops in the first half of the loop,
        // 50 high at t = 0.25, and sits squashed on the ground in the second.
        var hop = Math.Max(0, MathF.Sin(t * MathF.Tau));
        Pose(false, hop * 50, -0.05f * MathF.Sin(t * MathF.Tau), hop * 4 * MathF.Sin(t * 40), 0.3f);
    }

    private void Open(float t)
    {
        if (t < Suspense)
        {
            // Grows from 0 to 1 over the rattle. Halfway, at t = 0.35, the squash is 0.05, the
            // roll swings up to 4.5 and the light is 0.5.
            var tension = t / Suspense;
            Pose(false, 0, 0.2f * tension * tension, 9 * tension * MathF.Sin(t * 90), 0.3f + 0.4f * tension);
            return;
        }

        // One arc over the remaining 0.3: highest at t = 0.85 with a lift of 130, and back to 0 at
        // t = 1, where the open loop takes over without a jump.
        var leap = MathF.Sin((t - Suspense) / (1 - Suspense) * MathF.PI);
        Pose(true, leap * 130, -0.16f * leap, 0, 1);
    }

    /// <summary>
    /// A positive squash makes the box wider and lower, a negative one narrower and taller.
    /// </summary>
    private void Pose(bool open, float lift, float squash, float roll, float light)
    {
        var sprite = open ? OpenSprite : ClosedSprite;
        if (_image.SpriteName != sprite) _image.SpriteName = sprite;
        (_image.Offset, _image.LocalScale, _image.Roll) = (new Vector2(0, lift), new Vector3(1 + squash, 1 - squash, 1), roll);
        (_rays.Alpha, _glow.Alpha) = (light * 0.8f, light);
    }
}
