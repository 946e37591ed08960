/*
 * Shows a text over a node and reports when its time is up. Init ties it to the speaker and starts
 * the timer, and Tick follows the speaker. Hide merely invokes the callback, whose owner has to
 * call Clear and take the view back.
 */
namespace Brassvale.Game.Actors;

/// <summary>A line of speech that floats over a character for a few seconds.</summary>
public sealed partial class CharacterTextBubbleView : BaseView
{
    private const float Seconds = 5;

    [Inject] private readonly WorldSpaceCanvas _worldSpaceCanvas = null!;
    private Node? _parent;
    private CustomEmotionBubbleAnchor? _anchor;
    private Action<CharacterTextBubbleView>? _callback;

    /// <summary>The speaker; null once the bubble is back in its pool.</summary>
    public Node? Target => _parent;

    public void Init(string token, Node parent)
    {
        (_parent, _anchor) = (parent, parent.Get<CustomEmotionBubbleAnchor>());
        SetParent(_worldSpaceCanvas);
        Tick();
        _text.Text = token;
        _pop.Play();
        InvokeSystem.StartInvoke(Hide, Seconds);
    }

    public void Tick()
    {
        // Once the speaker is destroyed, the bubble stays at its last place until the timer ends.
        if (_parent is null or { IsDestroyed: true }) return;
        Position = _parent.Position + (_anchor?.Anchor ?? Vector3.Zero);
        LocalScale = _anchor?.Scale ?? Vector3.One;
    }

    public void SetCallback(Action<CharacterTextBubbleView> callback) => _callback = callback;

    public void Hide() => _callback?.Invoke(this);

    public void Clear()
    {
        (_parent, _anchor) = (null, null);
        // A timer left running could hide the bubble during its next use.
        InvokeSystem.CancelInvoke(Hide);
    }
}
