/*
 * Selects the one receiver to which AppEventProvider.TriggerEvent hands an event.
 */
namespace Brassvale.Game.Framework;

public enum AppEventType
{
    Analytics = 0,
    Tasks = 1,
    Tutorial = 2,
}
