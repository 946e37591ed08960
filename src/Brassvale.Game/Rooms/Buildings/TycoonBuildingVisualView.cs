namespace Brassvale.Game.Rooms;

/// <summary>A building's looks together with the board that stands over it while it is locked.</summary>
public sealed class TycoonBuildingVisualView : BuildingViewVisualConfig
{
    public BuildingInfoView? Info { get; init; }

    public override void Init(BuildingItemConfig config)
    {
        base.Init(config);
        Info?.Init(config);
    }
}
