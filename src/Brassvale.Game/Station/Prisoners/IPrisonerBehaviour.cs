namespace Brassvale.Game.Station;

/// <summary>A prisoner, as wardens, claimers and the start-up placement see one.</summary>
public interface IPrisonerBehaviour : IResource, IJailedPrisoner
{
    /// <summary>Reached the gathering point in front of the vehicle; the flag tells whether it leaves for an order.</summary>
    event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;

    event Action? OnArrivedPoint;
    event Action? OnMoveToNextBlock;

    void SetRoomId(int roomId);

    /// <summary>Joins the line of its room.</summary>
    void Play();

    void GoToCell();

    void GoToRegistrationCyclePoint(PointView point);

    void MoveToWardenPost();
}
