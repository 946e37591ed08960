/*
 * Pairs a cap with the number K.
 */
namespace Brassvale.Game.Framework;

public sealed class RoomViewCapConfig
{
    public int Cap { get; set; }
    public float K { get; set; }
}
