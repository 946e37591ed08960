namespace Brassvale.Game.Actors;

/// <summary>Which model a vehicle view shows. The prisoner van is the special car.</summary>
public enum VehicleType
{
    None = 0, PoliceCar = 1, PrisonerBus = 2, SpecialCar = 3, EnvironmentCar = 4, ElitePrisonerBus = 5, FBIPrisonerHelicopter = 6,
}
