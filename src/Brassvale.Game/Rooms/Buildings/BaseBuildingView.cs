namespace Brassvale.Game.Rooms;

/// <summary>A part of the station that is bought as a whole and holds rooms.</summary>
public class BaseBuildingView : BaseView
{
    public event Action<BaseBuildingView>? UnlockEvent;

    public int BuildingId { get; init; }

    /// <summary>Open from the start.</summary>
    public bool UnlockBuilding { get; init; }
    public float CamFocusScale { get; init; } = 4;
    public Vector3 CamFocusOffset { get; init; }

    public BuildingItemConfig Config { get; private set; } = null!;
    public bool IsUnlocked { get; private set; }

    public override void Init()
    {
        if (UnlockBuilding)
        {
            IsUnlocked = true;
            return;
        }

        // The targets inside its rooms stay the rooms' own.
        foreach (var target in FindAll<ButtonCollider>().Where(target => target.Node.FindInParents<BaseRoomView>() is null))
        {
            target.Init(this);
            target.OnClick += ResultClickBuilding;
        }
    }

    public virtual void SetConfig(BuildingItemConfig config) => Config = config;

    public virtual void Unlock()
    {
        IsUnlocked = true;
        UnlockEvent?.Invoke(this);
    }

    public virtual void SetData(bool unlocked)
    {
        if (unlocked) Unlock();
    }

    protected virtual void ResultClickBuilding(ButtonCollider button) { }
}
