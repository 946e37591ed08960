namespace Brassvale.Game.Ui;

/// <summary>The dimmed screen behind a window. Pressing it presses the window's close button, without a click.</summary>
public sealed class WindowBack : BaseUIView, IUpdatable
{
    private const float FadeTime = 0.15f;

    public WindowBack(Color color)
    {
        Button = new BaseButton { Animated = false, ClickSound = GameSoundType.None };
        this.Cover().With(Shade = new UiShape(color), Button);
    }

    public UiShape Shade { get; }
    public BaseButton Button { get; }

    public void Init(CloseWindowButton closeButton) => Button.SetCallback(closeButton.SimulateClick);

    public void Update(float deltaTime) => Alpha = MathF.Min(Alpha + Time.UnscaledDelta / FadeTime, 1);

    protected override void OnEnable() => Alpha = 0.3f;
}
