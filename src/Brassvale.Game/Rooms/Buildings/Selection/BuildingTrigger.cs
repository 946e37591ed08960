namespace Brassvale.Game.Rooms;

/// <summary>Reports a body that enters the <see cref="TriggerVolume"/> on its node.</summary>
public sealed class BuildingTrigger : BaseView
{
    public event Action<int>? OnTriggerBuilding;

    public int BuildingId { get; init; }

    protected override void OnEnable() => Get<TriggerVolume>()?.Entered += OnEntered;

    protected override void OnDisable() => Get<TriggerVolume>()?.Entered -= OnEntered;

    private void OnEntered(Node body) => OnTriggerBuilding?.Invoke(BuildingId);
}
