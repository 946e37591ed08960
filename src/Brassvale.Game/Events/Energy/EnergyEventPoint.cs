namespace Brassvale.Game.Events;

/// <summary>A stop on one of the cop's ways. It shows its price until it is done, then opens the stops after it.</summary>
public sealed class EnergyEventPoint : BaseView
{
    public int WayId { get; init; }
    public int Id { get; init; }

    /// <summary>The stop before this one on the way; 0 for the first.</summary>
    public int PrevPointId { get; init; }

    public EnergyEventPointType Type { get; init; }
    public EnergyEventPointClass Class { get; init; }

    /// <summary>Where the cop stands, and the animation he plays there.</summary>
    public required PointView CharacterPoint { get; init; }

    /// <summary>Where the price hangs above the stop.</summary>
    public Vector3 BubbleOffset { get; init; } = new(0, 1.2f, 0);

    public EnergyEventPointConfig? Config { get; private set; }

    public void SetConfig(EnergyEventPointConfig? config) => Config = config;

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
