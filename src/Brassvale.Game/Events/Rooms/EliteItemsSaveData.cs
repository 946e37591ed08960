/*
 * Carries EliteItemFactory's piece counts to and from its stored record.
 */
namespace Brassvale.Game.Events;

public sealed class EliteItemsSaveData
{
    public List<EliteItemData> Data { get; set; } = [];
}
