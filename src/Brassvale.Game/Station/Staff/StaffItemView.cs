namespace Brassvale.Game.Station;

/// <summary>An item that brings its own staff when it is bought.</summary>
public abstract class StaffItemView : TycoonItemSingleView
{
    [field: Inject] protected GameBalanceConfigs Balance { get; } = null!;
    [Inject] private readonly StaffHiring _hiring = null!;

    private bool _staffed;

    public override void Unlock()
    {
        base.Unlock();
        if (_staffed) return;
        _staffed = true;
        BringStaff();
    }

    protected abstract void BringStaff();

    /// <summary>Spawns a character in the skin that the item's row names, or else in <paramref name="usualSkin"/>.</summary>
    protected T Hire<T>(CharacterBehaviourType type, CharacterSkin usualSkin, PointView point) where T : class
    {
        var skin =
            Balance.DefaultBalance.TycoonRoomItems.Find(row => row.RoomId == RoomId && row.ItemId == ItemId)?.CharacterSkin;
        return _hiring.Hire<T>(type, skin is null or CharacterSkin.None ? usualSkin : skin.Value, point, RoomId);
    }
}
