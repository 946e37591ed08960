namespace Brassvale.Desktop;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
public sealed class StartException(string message, bool showInBox = false) : Exception(message)
{
    public bool ShowInBox => showInBox;
}
