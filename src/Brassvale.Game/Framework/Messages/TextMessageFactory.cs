namespace Brassvale.Game.Framework;

/// <summary>Short notices in the middle of the screen; a new one pushes the older ones up.</summary>
public sealed class TextMessageFactory(Pool<TextMessageUI> messagePool, LevelUI levelUI)
{
    private readonly List<TextMessageUI> _messages = [];

    /// <param name="text">Already in the player's language.</param>
    public void SpawnMessage(string text)
    {
        for (var i = 0; i < _messages.Count; i++) _messages[i].Move(TextMessageUI.Step * (_messages.Count + 1 - i));
        var message = levelUI.Add(messagePool.Spawn());
        message.Show(text, RemoveMessage);
        _messages.Add(message);
    }

    private void RemoveMessage(TextMessageUI message)
    {
        messagePool.Despawn(message);
        _messages.Remove(message);
    }
}
