namespace Brassvale.Game.Station;

/// <summary>A prisoner as the claimers who empty the cells see one, of either prisoner generation.</summary>
public interface IJailedPrisoner
{
    CharacterView Character { get; }

    /// <summary>The kind of prisoner that it counts as in an order; 0 until it is jailed.</summary>
    int ResourceId { get; }

    /// <summary>Leaves its cell for the vehicle that stands by the point.</summary>
    void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint);

    /// <summary>Forgets its road and its listeners.</summary>
    void DeSpawnPrisoner();

    bool InBlockC();

    bool IsGoingToBus();

    bool IsNeedPrisoner(int needId);
}
