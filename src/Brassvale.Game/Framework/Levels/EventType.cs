/*
 * Picks the location that LoadEventScene enters; None only logs an error.
 */
namespace Brassvale.Game.Framework;

public enum EventType
{
    None = 0,
    London = 1,
    FBI = 2,
    Mecha = 3,
}
