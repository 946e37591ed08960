namespace Brassvale.Game.Rooms;

/// <summary>Switches the building that carries it between its locked and its open look.</summary>
public class BuildingViewVisualConfig : Component
{
    public Node? ActiveContainer { get; init; }
    public Node? InactiveContainer { get; init; }

    public BuildingItemConfig? Config { get; private set; }

    public virtual void Init(BuildingItemConfig config) => Config = config;

    public void ShowActive() => Show(open: true);

    public void ShowInactive() => Show(open: false);

    private void Show(bool open)
    {
        ActiveContainer?.Active = open;
        InactiveContainer?.Active = !open;
    }
}
