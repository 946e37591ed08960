namespace Brassvale.Game.Tutorials;

/// <summary>
/// Someone of the station says a few words, typed out letter by letter. A tap shows them all; the next one goes on.
/// It is shown by switching it on, not through the windows' stack, so it raises no window events.
/// </summary>
public sealed partial class TutorialWindow : BaseWindow, IUpdatable
{
    private const float TIP_DURATION = 0.03f;

    private int _tipChangingFrame = -1;
    private float _typed = -1;
    private bool _told, _withdrawn;

    public event Action? OnCompleted;

    public string Color { get; init; } = Theme.Blue.ToHex().TrimStart('#');
    public bool IsTyping => _typed >= 0;
    public TutorialSpeakerPosition SpeakerPosition { get; private set; }
    public string ShownText => _tipText.Text;
    public BaseButton Button => _button;

    /// <summary>The speaker and the words, the part of the window that hides the world.</summary>
    public UiNode Bubble => _speech;

    /// <summary>A tip told while this is set waits, neither shown nor tapped, and shows once it is cleared.</summary>
    public bool Withdrawn
    {
        get => _withdrawn;
        set
        {
            _withdrawn = value;
            Show(_told && !value);
        }
    }

    public override void Init()
    {
        _button.SetCallback(ForceTip);
        base.Init();
    }

    public void ShowTips(int character, TutorialSpeakerPosition position, string text)
    {
        _told = true;
        Show(!_withdrawn);
        SetAsLastSibling();
        SpeakerPosition = position;
        _avatar.SpriteName = $"Character{character}";
        _portrait.SiblingIndex = position == TutorialSpeakerPosition.Left ? 0 : 1;
        _back.LocalScale = new Vector3(position == TutorialSpeakerPosition.Left ? 1 : -1, 1, 1);
        _tipText.Text = text.Replace("%1", $"<color=#{Color}>").Replace("%2", "</color>");
        _tipChangingFrame = Time.FrameCount;
        _tipText.VisibleCharacters = 0;
        _hint.Alpha = 0;
        _typed = 0;
        StartPlacing();
    }

    public override void Close()
    {
        (_typed, _told) = (-1, false);
        StopPlacing();
        Show(false);
    }

    public void Update(float deltaTime)
    {
        KeepPlaced();
        if (_typed < 0) return;

        // At the same pace when the game is paused or hurried.
        _typed += Time.UnscaledDelta / TIP_DURATION;
        if (_typed >= _tipText.CharacterCount) EndTyping();
        else _tipText.VisibleCharacters = (int)_typed;
    }

    private void Show(bool shown)
    {
        Active = shown;
        BaseButton.HoldUnder(shown ? this : null);
    }

    private void ForceTip()
    {
        if (Time.FrameCount == _tipChangingFrame) return;
        if (IsTyping) EndTyping();
        else OnCompleted?.Invoke();
    }

    private void EndTyping()
    {
        _typed = -1;
        _tipText.VisibleCharacters = int.MaxValue;
        _hint.Alpha = 1;
    }
}
