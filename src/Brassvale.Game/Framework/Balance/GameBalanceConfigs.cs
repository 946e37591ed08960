/*
 * Reads the shipped tables and keeps track of which balance is in use. Load builds the instance,
 * DefaultBalance is what systems read, and SetBalance and SetDefaultBalance swap it without
 * touching the table list.
 */
namespace Brassvale.Game.Framework;

/// <summary>Hands the balance in use to every system.</summary>
public sealed class GameBalanceConfigs(BalanceConfig shipped, params IReadOnlyList<GameBalanceConfigs.TableInfo> tableInfos)
{
    public enum TableType { Localization, Balance, EnergyEventBalance }

    /// <param name="Name">The table's folder below content/.</param>
    public sealed record TableInfo(TableType Type, string Name, IParsable Asset, string Version = "",
        string SpreadSheetLink = "");

    public BalanceConfig DefaultBalance { get; private set; } = shipped;
    public IReadOnlyList<TableInfo> TableInfos => tableInfos;

    /// <summary>
    /// Keeps the first balance so that SetDefaultBalance can return to it after a swap. It is a
    /// reference, not a copy, so changes made to that object survive the return.
    /// </summary>
    private BalanceConfig Shipped { get; } = shipped;

    /// <summary>Reads the sheets into rows that nobody else holds.</summary>
    public static GameBalanceConfigs Load()
    {
        var balance = Table<BalanceConfig>(TableType.Balance, "balance");
        // The table is read once and used twice, so DefaultBalance starts as the same object as
        // the table's Asset.
        return new((BalanceConfig)balance.Asset, balance,
            Table<EnergyEventBalance>(TableType.EnergyEventBalance, "energy-event"));
    }

    public void SetDefaultBalance() => DefaultBalance = Shipped;

    public void SetBalance(BalanceConfig newBalance) => DefaultBalance = newBalance;

    /// <summary>
    /// Searches the loaded tables, so after SetBalance it still returns the asset that was read,
    /// not the balance in use; a type without a table gives null.
    /// </summary>
    public IParsable? GetBalanceByType(TableType type) => tableInfos.FirstOrDefault(table => table.Type == type)?.Asset;

    public IParsable? GetBalanceByName(string name) => tableInfos.FirstOrDefault(table => table.Name == name)?.Asset;

    private static TableInfo Table<T>(TableType type, string folder) where T : BaseBalanceConfig, new() =>
        new(type, folder, SheetReader.Read<T>(Workbook.Shipped(folder)));
}
