namespace Brassvale.Game.Framework;

/// <summary>Holds the loading until a check succeeds. The window's button asks for another one.</summary>
public sealed class ConnectionCheckComponent(ProjectSettings settings, ConnectionSystem connection,
    WindowsSystem windows) : BaseComponent
{
    private Action<bool>? _answered;

    public override void Start()
    {
        if (!settings.Internet)
        {
            End();
            return;
        }

        _answered ??= Resumed<bool>(OnConnected);
        connection.Connected += _answered;
        connection.RunCheckConnection();
    }

    private void OnConnected(bool connected)
    {
        // While it waits for the player, the game is not busy and must not run its frames unpaced.
        Runtime.IsLoading = connected;
        if (connected)
        {
            connection.Connected -= _answered;
            End();
        }
        else if (windows.GetWindow<NoConnectionWindow>() is { IsOpened: false }) windows.OpenWindow<NoConnectionWindow>();
    }
}
