namespace Brassvale.Game.Ui;

/// <summary>A main screen that shows the player's avatar.</summary>
public abstract class BaseMainWithAvatarWindow : BaseWindow
{
    protected UiImage Avatar { get; } = new();

    public abstract void UpdatePlayerAvatar();
}
