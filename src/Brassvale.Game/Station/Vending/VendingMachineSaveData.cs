/*
 * Carries what the vending machine keeps between sessions: the uncollected income and one level
 * per item id.
 */
namespace Brassvale.Game.Station;

public sealed class VendingMachineSaveData
{
    public List<VendingMachineItemData> Items { get; set; } = [];
    public long Income { get; set; }

    public sealed class VendingMachineItemData
    {
        [Essential] public int Id { get; set; }
        public int Level { get; set; }
    }
}
