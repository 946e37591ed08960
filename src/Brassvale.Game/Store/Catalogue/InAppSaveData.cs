/*
 * Carries saved stock and timers as a list of id-keyed records.
 */
namespace Brassvale.Game.Store;

public sealed class InAppSaveData
{
    public List<InAppData> Items { get; set; } = [];
}

public sealed record InAppData([property: Essential] int Id, int Count, float Timer);
