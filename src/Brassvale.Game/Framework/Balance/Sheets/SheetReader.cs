/*
 * Fills typed objects from a workbook by reflection. Read sends each table either to ReadValues,
 * where a row is a name and a value, or to ReadRows, where a row becomes a new list item. Both
 * find properties through Column and store cells through Assign, and Value does the conversion.
 * Problems go to Report and reading carries on. The target's lists must already exist, because
 * they are filled in place and never created here.
 */
using System.Collections;
using System.Reflection;

namespace Brassvale.Game.Framework;

/// <summary>
/// Copies sheets into objects: a list is the sheet of its name, and a column the property of its name.
/// What has no sheet, no column or a blank cell keeps its default. A bad cell is logged as an error and skipped.
/// </summary>
public static class SheetReader
{
    public static T Read<T>(Workbook workbook) where T : IParsable, new()
    {
        var asset = new T();
        var valuesSheet = typeof(T).GetCustomAttribute<TableSheetNameAttribute>()?.TableName;
        // The sheet name is the key, so two lists that claim the same sheet make ToDictionary
        // throw.
        var lists = typeof(T).GetProperties()
            .Where(list => list.PropertyType.IsAssignableTo(typeof(IList)) && !list.IsDefined(typeof(SkipTableAttribute)))
            .ToDictionary(list => list.GetCustomAttribute<TableSheetNameAttribute>()?.TableName ?? list.Name);

        foreach (var table in workbook.Tables)
        {
            if (table.Name == valuesSheet) ReadValues(table, asset);
            else if (lists.TryGetValue(table.Name, out var list)) ReadRows(table, (IList)list.GetValue(asset)!);
            else Log.Warning($"{typeof(T).Name} has no list for the sheet \"{table.Name}\"");
        }

        // Runs after the last table, so that values computed here can draw on every sheet,
        // whatever their order in the workbook.
        asset.OnParsed();
        return asset;
    }

    public static List<T> ReadRows<T>(DataTable table) where T : new()
    {
        List<T> rows = [];
        ReadRows(table, rows);
        return rows;
    }

    private static void ReadValues(DataTable table, object asset)
    {
        // Body lets through only rows with some text, so the first cell exists here.
        foreach (var row in Body(table))
        {
            if (Column(asset.GetType(), row.Cells[0]) is { } property) Assign(asset, property, row.GetCell(1));
        }
    }

    private static void ReadRows(DataTable table, IList rows)
    {
        // A table with nothing under its header leaves the list as it was.
        if (table.RowsCount < 2) return;
        var type = rows.GetType().GenericTypeArguments[0];
        var repeated = Array.Find(type.GetProperties(), property => property.IsDefined(typeof(RepetitiveTableValuesAttribute)));
        var repetition = repeated?.GetCustomAttribute<RepetitiveTableValuesAttribute>();
        var header = table.Rows[0].Cells;
        // The repeated list's place among the properties is taken as the number of named columns
        // before it. If it is the third property, columns 0 and 1 are matched by name and the list
        // starts at column 2. Moving that property in the class therefore moves where its cells
        // are read.
        var named = repeated is null ? header.Count : Math.Min(Array.IndexOf(type.GetProperties(), repeated), header.Count);
        // Headers are resolved once, before the rows, so an unknown title is reported once and not
        // again for each row. A blank title gives null, and its column is skipped.
        var columns = header[..named].ConvertAll(cell => cell.IsBlank ? null : Column(type, cell));

        foreach (var row in Body(table))
        {
            var record = Activator.CreateInstance(type)!;
            for (var i = 0; i < named; i++)
                if (columns[i] is { } property) Assign(record, property, row.GetCell(i));
            if (repetition != null) ReadRepeated((IList)repeated!.GetValue(record)!, repetition, row, named);
            // Only the first filled cell beyond the header is reported, and the record is still
            // added. A cell that starts with # may stand there as a remark.
            if (row.Cells.Skip(header.Count).FirstOrDefault(cell => !cell.IsBlank && !cell.IsComment) is { } stray)
                Report(stray, "has no column");
            rows.Add(record);
        }
    }

    /// <summary>
    /// Positions in the list matter, so a blank or invalid cell adds a default instead of being
    /// left out. With a Count of 3 and a row that ends after two of those cells, the list gets
    /// three items if InsertDefault is set and two if not.
    /// </summary>
    private static void ReadRepeated(IList list, RepetitiveTableValuesAttribute repetition, DataRow row, int firstColumn)
    {
        var type = list.GetType().GenericTypeArguments[0];
        for (var i = 0; i < repetition.Count; i++)
        {
            var cell = row.GetCell(firstColumn + i);
            if (cell is null && !repetition.InsertDefault) return;
            list.Add(Value(cell, type) ?? EntityConverter.GetDefaultValue(type));
        }
    }

    private static IEnumerable<DataRow> Body(DataTable table) =>
        table.Rows.Skip(1).Where(row => row.Cells.Exists(cell => !cell.IsBlank));

    /// <summary>
    /// The match is case-sensitive after trimming. A property that is read-only or marked to be
    /// skipped is reported just like an unknown name.
    /// </summary>
    private static PropertyInfo? Column(Type type, DataCell name)
    {
        var property = type.GetProperty(name.RawData.Trim());
        if (property is { CanWrite: true } && !property.IsDefined(typeof(SkipTableValueAttribute))) return property;
        Report(name, $"is not a value of {type.Name}");
        return null;
    }

    /// <summary>
    /// A null value means blank, missing or invalid, and the property then keeps what its
    /// constructor gave it. A text with a bad reward is reported but still stored.
    /// </summary>
    private static void Assign(object target, PropertyInfo property, DataCell? cell)
    {
        if (Value(cell, property.PropertyType) is not { } value) return;
        property.SetValue(target, value);
        if (value is string text && property.IsDefined(typeof(RewardListAttribute)) && HasBadReward(text))
            Report(cell!, "has an item without a type or an amount");
    }

    private static bool HasBadReward(string text) =>
        text.Split([';', ','], StringSplitOptions.RemoveEmptyEntries).Any(item => RewardText.First(item) is null);

    /// <summary>
    /// A missing or blank cell gives null silently; text that cannot be converted gives null and an
    /// error.
    /// </summary>
    private static object? Value(DataCell? cell, Type type)
    {
        if (cell is null or { IsBlank: true }) return null;
        var value = EntityConverter.Convert(cell.RawData, type);
        if (value is null)
            Report(cell, $"is not a valid {(type.IsGenericType ? $"list of {type.GenericTypeArguments[0].Name}" : type.Name)}");
        return value;
    }

    private static void Report(DataCell cell, string problem)
    {
        var table = cell.Row.Table;
        // The title is looked up by Index, not by position, because removed comment columns shift
        // positions. Without a match the column is shown as a number counted from 1, so Index 4
        // reads as 5.
        var column = table.Rows[0].Cells.Find(title => title.Index == cell.Index)?.RawData ?? $"{cell.Index + 1}";
        Log.Error($"Sheet {table.Name}, row {cell.Row.Index + 1}, column {column}: \"{cell.RawData}\" {problem}");
    }
}
