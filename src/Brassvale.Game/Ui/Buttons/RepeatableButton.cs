/*
 * Turns a held press into repeated clicks: pointer down arms it, Tick adds up time and clicks, and
 * pointer up or disabling stops it.
 */
namespace Brassvale.Game.Ui;

/// <summary>Clicks again and again, ever faster, while it is held. Its window must tick it.</summary>
public class RepeatableButton : BaseButton
{
    private const float MinInterval = 0.05f;

    private float _interval, _timer;
    private bool _pressed;

    public float RepeatInterval { get; init; } = 0.2f;
    public float DecreaseIntervalTime { get; init; } = 0.01f;

    public override void OnPointerDown()
    {
        (_pressed, _interval, _timer) = (true, RepeatInterval, 0);
        base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        _pressed = false;
        base.OnPointerUp();
    }

    public override void Tick(float deltaTime)
    {
        if (!_pressed || (_timer += deltaTime) < _interval) return;
        SimulateClick();
        _timer = 0;
        // With the defaults the waits run 0.2, 0.19, 0.18 and so on down to 0.05; a RepeatInterval
        // already below 0.05 stays as it is.
        _interval = MathF.Max(_interval - DecreaseIntervalTime, MathF.Min(_interval, MinInterval));
    }

    protected override void OnDisable()
    {
        _pressed = false;
        base.OnDisable();
    }
}
