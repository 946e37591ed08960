namespace Brassvale.Game.Framework;

/// <summary>Writes the sheets of a workbook as the tab-separated files that the game reads. Only the tools run it.</summary>
public sealed class SheetCsvDownloader(ISheetService service)
{
    public const char NEW_LINE = '\n';
    public const char SEPARATOR = '\t';

    public void DownloadSheetsAsCSV(string spreadsheetId, string savePath, string credentialsPath)
    {
        if (!File.Exists(credentialsPath))
        {
            Log.Error($"No credentials file at path {credentialsPath}");
            return;
        }

        foreach (var sheet in service.GetSheets(spreadsheetId, credentialsPath))
            SaveCSVToFile(ValuesToCSV(sheet.Values), savePath, sheet.Name);
    }

    public static string ValuesToCSV(IEnumerable<IEnumerable<string>> sheetValues) => string.Join(NEW_LINE,
        sheetValues.Select(row => string.Join(SEPARATOR, row.Select(cell => cell.Contains(SEPARATOR) ? $"\"{cell}\"" : cell))));

    /// <summary>An empty sheet removes the file of an earlier download.</summary>
    public static void SaveCSVToFile(string csv, string savePath, string sheetName)
    {
        // The name comes from outside and must not lead out of the folder.
        if (sheetName == "" || sheetName.Contains("..") || sheetName.AsSpan().ContainsAny("/\\:\0"))
        {
            Log.Error($"\"{sheetName}\" is not a name for a sheet");
            return;
        }

        var path = Path.Combine(Directory.CreateDirectory(savePath).FullName, $"{sheetName}.tsv");
        if (csv != "") File.WriteAllText(path, csv);
        else
        {
            File.Delete(path);
            Log.Info($"{sheetName} is empty");
        }
    }
}
