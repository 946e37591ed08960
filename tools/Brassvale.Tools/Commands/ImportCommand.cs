/*
 * Replaces one content folder's sheets with those of a workbook, then loads the balance and the
 * localization so that bad cells show up at once. Errors arrive through the log, and their count
 * decides the exit code.
 */
namespace Brassvale.Tools;

internal static class ImportCommand
{
    public static Command Create()
    {
        var workbook = new Argument<string>("workbook") { Description = "An .xlsx file, or the https address of one" };
        var credentials = new Option<string>("--credentials")
        {
            Description = "A file that holds the bearer token for the address (it may be empty)",
            Required = true,
        };
        var table = new Option<string>("--table")
        {
            Description = "The folder below content/",
            DefaultValueFactory = _ => "balance"
        };
        table.AcceptOnlyFromAmong("balance", "localization", "energy-event");

        var command = new Command("import", "Replace sheets under content/ with those of a workbook, and report bad cells")
        {
            workbook, credentials, table,
        };
        command.SetAction(result => Run(result.GetRequiredValue(workbook), result.GetRequiredValue(credentials),
            result.GetRequiredValue(table)));
        return command;
    }

    private static int Run(string workbook, string credentials, string table)
    {
        var errors = 0;
        // The sink must be in place before the download, or its errors would go uncounted.
        // Messages of every level are printed, but only errors make the import fail.
        Log.Sink = (level, message, _) =>
        {
            Console.WriteLine(message);
            if (level == LogLevel.Error) errors++;
        };

        new SheetCsvDownloader(new XlsxSheetService()).DownloadSheetsAsCSV(workbook, ContentFiles.PathOf(table), credentials);
        // Both loads run whichever table was chosen, and they come after the download so that they
        // read the new sheets.
        GameBalanceConfigs.Load();
        Localization.Load();
        Console.WriteLine(errors == 0 ? "Imported." : $"{errors} error(s).");
        return errors == 0 ? 0 : 1;
    }
}
