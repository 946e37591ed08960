namespace Brassvale.Game.Framework;

public sealed record Sheet(string Name, IReadOnlyList<IReadOnlyList<string>> Values);

/// <summary>Wherever the designers keep their workbooks.</summary>
public interface ISheetService
{
    /// <summary>Every sheet, in the workbook's order.</summary>
    IEnumerable<Sheet> GetSheets(string spreadsheetId, string credentialsPath);
}
