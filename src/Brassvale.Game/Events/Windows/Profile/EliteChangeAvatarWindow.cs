namespace Brassvale.Game.Events;

/// <summary>The avatar pick of an event location.</summary>
public sealed class EliteChangeAvatarWindow : ChangeAvatarWindow
{
    public EliteChangeAvatarWindow() => Frame.InEventColour();
}
