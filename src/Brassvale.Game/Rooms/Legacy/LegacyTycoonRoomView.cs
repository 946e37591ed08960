namespace Brassvale.Game.Rooms;

/// <summary>A room of the first station: built, a tap opens its room window; unbuilt, a tap on its tablet builds it.</summary>
public sealed class LegacyTycoonRoomView : TycoonRoomView
{
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly TycoonRoomTabletSystem _tablets = null!;
    [Inject] private readonly TycoonRoomBuySystem _buy = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    /// <summary>The stem of the room's texts and picture, for a room whose id the stations' rooms also use.</summary>
    public string? NameKey { get; init; }

    /// <summary>Built when the level is first played, whatever the room's row says.</summary>
    public bool StartBuilt { get; set; }

    public override void SetConfig(RoomViewConfig config, RoomCard? room)
    {
        base.SetConfig(config, room);
        if (StartBuilt && Level == 0) Upgrade(1);
        if (StartBuilt) EnableInput();
    }

    public override void ResultClickRoom(ButtonCollider button)
    {
        if (IsUnlocked())
        {
            _windows.OpenWindow<TycoonRoomNewWindow>(this, button);
            RaiseSelected();
            return;
        }

        if (_tablets.GetTablet(RoomId) is not { Active: true, Unlocked: true }) return;
        if (!_currency.IsEnoughCurrency(Config.PriceType, Config.Price)) return;
        _currency.SpendCurrency(Config.PriceType, Config.Price, SpendCurrencyPlace.UnlockTycoonRoom);
        _tablets.HideTablet(RoomId);
        EnableInput();
        _buy.Unlock(this);
        _levels.SceneRoot.Find<BuyFX>(includeInactive: true)?.Show(Position);
    }
}
