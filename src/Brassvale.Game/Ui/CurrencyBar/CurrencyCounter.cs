namespace Brassvale.Game.Ui;

/// <summary>A number that counts up to a higher value in a second, and drops to a lower one at once.</summary>
/// <param name="suffix">Read again at every write, so that it follows the language.</param>
internal sealed class CurrencyCounter(UiLabel label, string prefix = "", Func<string>? suffix = null, bool pulses = false)
{
    private const float CountTime = 1;
    private const float PulseTime = 0.5f;
    private const float PulseScale = 1.4f;

    private static readonly Color PulseColor = new(0.55f, 0.77f, 0.2f);

    private GameParam? _param;
    private UnrevealedRewards? _unrevealed;
    private double _shown, _written = -1;
    private Tween? _tween;

    /// <summary>The income of one cycle, per the cycle's 30 seconds.</summary>
    public static CurrencyCounter PerCycle(UiLabel label) => new(label, "+", () => $"<size=70%>/30{"SS".ToLocalized()}</size>");

    /// <param name="unrevealed">What is left out of the count until the player has seen it come.</param>
    public void Follow(GameParam param, UnrevealedRewards unrevealed)
    {
        Release();
        (_param = param).UpdatedEvent += OnUpdate;
        (_unrevealed = unrevealed).Changed += OnHeldChanged;
        OnUpdate();
    }

    public void Release()
    {
        _param?.UpdatedEvent -= OnUpdate;
        _unrevealed?.Changed -= OnHeldChanged;
    }

    /// <summary>Writes the shown value again, in the language now chosen.</summary>
    public void Rewrite()
    {
        _written = -1;
        if (_param is not null) Show(_shown);
    }

    private void OnHeldChanged(GameParam purse)
    {
        if (purse == _param) OnUpdate();
    }

    private void OnUpdate()
    {
        _tween?.Kill();
        if (pulses) label.Scaled(1).Color = Color.White;
        var target = Math.Floor((double)_unrevealed!.Shown(_param!));
        if (_shown == 0 || target <= _shown)
        {
            Show(target);
            return;
        }

        var start = _shown;
        var sequence = Tweens.Sequence(label)
            .Append(Tweens.Value(0, 1, CountTime, t => Show(t < 1 ? start + (target - start) * t : target)).SetEase(Ease.Linear));
        if (pulses)
            sequence.Join(label.TweenScale(PulseScale, PulseTime)).Join(label.TweenColor(PulseColor, PulseTime))
                .Append(label.TweenScale(1, PulseTime)).Join(label.TweenColor(Color.White, PulseTime));
        _tween = sequence;
    }

    private void Show(double value)
    {
        var whole = Math.Floor(_shown = value);
        if (whole != _written) label.Text = prefix + (_written = whole).ToFormattedString() + suffix?.Invoke();
    }
}
