/*
 * Holds the energy event's points and parses them along with the table.
 */
namespace Brassvale.Game.Framework;

[TableSheetName("Values")]
public sealed class EnergyEventBalance : BaseBalanceConfig
{
    public List<EnergyEventPointConfig> Points { get; set; } = [];

    public override void OnParsed() => ParseRows(Points);
}
