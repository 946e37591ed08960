namespace Brassvale.Game.Store;

/// <summary>Holds the starter-pack countdowns and scrolls through the live ones, one at a time.</summary>
public sealed class TimeOffersMiniPanel : BaseUIView, IUpdatable
{
    private readonly UiNode _content = Kit.Column().Gap(0);
    private readonly List<StarterPackMainWindowButton> _buttons;
    private float _time, _timeMove;
    private int _currentElement;
    private bool _isMove;
    private Vector2 _nextPos, _lastPos;

    public TimeOffersMiniPanel(params StarterPackMainWindowButton[] buttons)
    {
        _buttons = [.. buttons];
        // Hidden countdowns take no room, so the panel is as tall as what it shows.
        this.With(_content.With(buttons));
    }

    public float TimeRepaint { get; init; } = 10;
    public float TimeMove { get; init; } = 2;
    public float HeightElement { get; init; } = 220;
    public int CurrentElement => _currentElement;

    public void Update(float deltaTime)
    {
        if (!_isMove)
        {
            if ((_time += deltaTime) < TimeRepaint) return;
            _time = 0;
            if (++_currentElement >= _buttons.Count(button => button.IsActive()) - 1) _currentElement = 0;
            (_lastPos, _nextPos, _timeMove, _isMove) = (_content.Offset, new Vector2(0, HeightElement * _currentElement), 0, true);
            return;
        }

        _timeMove += deltaTime;
        _content.Offset = Vector2.Lerp(_lastPos, _nextPos, Math.Clamp(_timeMove / TimeMove, 0, 1));
        if (_timeMove < TimeMove) return;
        (_content.Offset, _timeMove, _isMove) = (_nextPos, 0, false);
    }
}
