namespace Brassvale.Game.Events;

/// <summary>Takes the player from an event location back to the station.</summary>
public interface IEventLocationChanger
{
    void LeaveEventLocation();
}
