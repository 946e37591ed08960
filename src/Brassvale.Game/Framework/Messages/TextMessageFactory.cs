namespace Brassvale.Game.Framework;

/// <summary>
/// Short notices about the middle of the screen; a new one pushes the older ones up. The stack stands where it covers
/// no button that takes a press and no window's header, as near the middle as that allows, and off the words on top
/// where it can.
/// </summary>
public sealed class TextMessageFactory(Pool<TextMessageUI> messagePool, LevelUI levelUI)
{
    private readonly List<TextMessageUI> _messages = [];
    private readonly List<UiRect> _spans = [];
    private readonly ClearOf _clear = new();

    /// <param name="text">Already in the player's language.</param>
    public void SpawnMessage(string text)
    {
        var message = levelUI.Add(messagePool.Spawn());
        message.Prepare(text);
        var from = Base(message);
        for (var i = 0; i < _messages.Count; i++) _messages[i].Move(from + TextMessageUI.Step * (_messages.Count + 1 - i));
        message.Show(from, RemoveMessage);
        _messages.Add(message);
    }

    /// <summary>The height the new message rises from, with the older ones a step apart above it.</summary>
    private float Base(TextMessageUI message)
    {
        const float step = TextMessageUI.Step;
        _spans.Clear();
        _spans.Add(message.Span(0, 2 * step));
        for (var i = 0; i < _messages.Count; i++) _spans.Add(_messages[i].Span(step * (_messages.Count + 1 - i), step));
        var shift = _clear.Gather(headers: true, OfAMessage).NearestShift(_spans);
        var rect = message.ScreenRect;
        return message.Size.Y > 0 ? shift * message.Size.Y / rect.Height : 0;
    }

    private static bool OfAMessage(UiNode node) => node.FindInParents<TextMessageUI>() != null;

    private void RemoveMessage(TextMessageUI message)
    {
        messagePool.Despawn(message);
        _messages.Remove(message);
    }
}
