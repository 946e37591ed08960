namespace Brassvale.Game.Events;

/// <summary>The colour that tells an event's windows from the station's.</summary>
public static class EventLook
{
    public static readonly Color Header = 0x6a4fc9;

    public static WindowFrame InEventColour(this WindowFrame frame) => frame.Themed(Header);
}
