namespace Brassvale.Game.Actors;

/// <summary>The role that a vehicle behaviour plays. A level binds at most one pool for each.</summary>
public enum VehicleBehaviourType
{
    None = 0, PoliceCar = 1, PrisonerBus = 2, TutorialPoliceCar = 3, LoadPrisonerBus = 4, SpecialCar = 5, EnviromentCar = 6,
    BossCar = 7, GaragePoliceCar = 8, SWATGaragePoliceCar = 9, PoliceBoat = 10, ElitePrisonBus = 11,
    FBIPrisonerHelicopter = 12,
}
