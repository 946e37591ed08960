/*
 * Pairs a skin with its mesh, compared by value.
 */
namespace Brassvale.Game.Actors;

public sealed record VehicleVisualConfig(VehicleType Skin, Mesh Mesh);
