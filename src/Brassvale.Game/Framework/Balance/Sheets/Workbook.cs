using System.Collections.Concurrent;

namespace Brassvale.Game.Framework;

public sealed class Workbook(string name)
{
    private static readonly ConcurrentDictionary<string, Workbook> ShippedByFolder = [];

    public string Name => name;
    public List<DataTable> Tables { get; } = [];

    /// <summary>The sheets of a content folder. They are read once and shared, so do not change them.</summary>
    public static Workbook Shipped(string folder) =>
        ShippedByFolder.GetOrAdd(folder, static folder => CSVReader.ParseCSV(folder, ContentFiles.List(folder, "*.tsv"), '\t'));

    public DataTable? GetTable(string tableName) => Tables.Find(table => table.Name == tableName);
}
