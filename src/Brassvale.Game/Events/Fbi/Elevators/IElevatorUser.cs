namespace Brassvale.Game.Events;

/// <summary>Somebody who rides the elevators. Riders wait in a room queue in front of the cabin.</summary>
public interface IElevatorUser : IResource
{
    CharacterView Character { get; }
    ElevatorUserType ElevatorUserType { get; set; }
    int CurrentElevatorId { get; set; }

    /// <summary>The floor the rider stands on now; riders keep it up to date when they are carried.</summary>
    FloorLevel FloorLevel { get; set; }

    /// <summary>The cabin is open with room: take a slot of your kind and step in.</summary>
    void OnElevatorReadyToLoad(FBIElevatorCabineView cab);

    /// <summary>The ride is over: move to a slot of your kind in this cabin, without walking.</summary>
    void WarpToNeedElevator(FBIElevatorCabineView cab);

    /// <summary>Free the slot and walk on.</summary>
    void LeaveElevator();
}
