/*
 * Flies an icon by two chained tweens: SetConfig starts the hop, its completion calls Fly, and the
 * end of that flight raises OnFinished. The _tween field holds the latest of the two, so Clear can
 * stop either. SetRandomOffsetPosition and SetText belong after SetConfig, which resets the middle
 * and the text.
 */
namespace Brassvale.Game.Actors;

/// <summary>One flying icon: it hops aside, hangs for a moment and shoots to its counter. Places are screen pixels.</summary>
public sealed class ResourceBubbleUI : BaseUIView
{
    private const float HopSeconds = 0.2f;
    private const float HangSeconds = 0.2f;
    private const float FlightSeconds = 0.2f;

    private readonly UiImage _icon = new();
    private readonly UiLabel _text = new() { OutlineColor = Theme.Ink, OutlineWidth = 0.14f };
    private Vector2 _start, _middle, _target;
    private Tween? _tween;

    public ResourceBubbleUI()
    {
        IgnoresPointer = true;
        this.Size(96).At(Anchors.Center).With(_icon.Cover(), _text.On(Anchors.Bottom));
    }

    public event Action<ResourceBubbleUI>? OnFinished;

    public Sprite? Icon => _icon.Sprite;

    public void SetConfig(Node parent, Vector2 start, Vector2 target, Sprite icon, float delay)
    {
        SetParent(parent, keepWorldPlacement: false);
        (_start, _middle, _target) = (start, start, target);
        (_icon.Sprite, _text.Text) = (icon, "");
        MoveTo(start);
        // The lambda reads the fields on each step, so a middle that is set after this call still
        // steers the hop.
        _tween = Tweens.Value(0, 1, HopSeconds, t => MoveTo(Vector2.Lerp(_start, _middle, t)), this)
            .SetDelay(delay).SetEase(Ease.OutCubic).OnComplete(Fly);
    }

    /// <summary>Aims the hop at any place within that many canvas units.</summary>
    public void SetRandomOffsetPosition(int value)
    {
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic.Range(0, MathF.Tau));
        // The square root spreads the places evenly over the disc instead of crowding them at its
        // centre. With a value of 150 and a scale factor of 2 the hop reaches up to 300 pixels,
        // and a random 0.25 gives 150.
        _middle = _start + new Vector2(cos, sin) * (MathF.Sqrt(Rng.Cosmetic.NextSingle()) * value * UiCanvas.ScaleFactor);
    }

    public void SetText(string text) => _text.Text = text;

    public void Clear() => _tween?.Kill();

    private void Fly() => _tween = Tweens.Value(0, 1, FlightSeconds, t => MoveTo(Vector2.Lerp(_middle, _target, t)), this)
        .SetDelay(HangSeconds).SetEase(Ease.InCubic).OnComplete(() => OnFinished?.Invoke(this));

    private void MoveTo(Vector2 screen) => Position = new Vector3(screen, 0);
}
