namespace Brassvale.Game.Store;

/// <summary>Opened when an upgrade costs more than the player has: the ways to more money, and nothing else.</summary>
public sealed partial class CurrencyStoreWindow : StorePageWindow
{
    protected override bool TicksGroups => true;
}
