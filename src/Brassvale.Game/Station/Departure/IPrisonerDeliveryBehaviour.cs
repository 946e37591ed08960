namespace Brassvale.Game.Station;

/// <summary>A vehicle that takes prisoners away.</summary>
public interface IPrisonerDeliveryBehaviour
{
    /// <summary>It has left the map. Listeners are told once and dropped.</summary>
    event Action<IPrisonerDeliveryBehaviour>? OnBusExiting;

    /// <summary>It waits for the player to send it off.</summary>
    event Action<IPrisonerDeliveryBehaviour>? OnBusWaiting;

    /// <summary>It pulls away from the stop.</summary>
    event Action<IPrisonerDeliveryBehaviour>? OnBusLeft;

    Node Transform { get; }

    void TryToMoveTransitPoint();

    void TutorialTransit();

    void ForceMoveToTransitPoint(int prisonersCount);
}
