namespace Brassvale.Game.Store;

/// <summary>Opened from the welcome-back window: the products that let more of the time away count.</summary>
public sealed partial class OfflineTimeStoreWindow : StorePageWindow
{
    protected override bool TicksGroups => false;
}
