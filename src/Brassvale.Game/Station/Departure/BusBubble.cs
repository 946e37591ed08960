/*
 * Supplies only the icon; VehicleBubble builds and updates the sign.
 */
namespace Brassvale.Game.Station;

public sealed class BusBubble() : VehicleBubble("OrderBus");
