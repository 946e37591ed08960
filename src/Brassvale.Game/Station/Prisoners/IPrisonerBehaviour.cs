namespace Brassvale.Game.Station;

/// <summary>A prisoner, as wardens, claimers and the start-up placement see one.</summary>
public interface IPrisonerBehaviour : IResource
{
    /// <summary>Reached the gathering point in front of the vehicle; the flag tells whether it leaves for an order.</summary>
    event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;

    event Action? OnArrivedPoint;
    event Action? OnMoveToNextBlock;

    CharacterView Character { get; }

    /// <summary>The kind of prisoner that it counts as in an order; 0 until it is jailed.</summary>
    int ResourceId { get; }

    void SetRoomId(int roomId);

    /// <summary>Joins the line of its room.</summary>
    void Play();

    void GoToCell();

    void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint);

    void GoToRegistrationCyclePoint(PointView point);

    /// <summary>Forgets its road and its listeners; the character stays in the level.</summary>
    void DeSpawnPrisoner();

    void MoveToWardenPost();

    bool InBlockC();

    bool IsGoingToBus();

    bool IsNeedPrisoner(int needId);
}
