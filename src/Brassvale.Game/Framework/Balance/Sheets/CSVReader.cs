namespace Brassvale.Game.Framework;

public static class CSVReader
{
    /// <summary>One table for each file, without its comment rows and columns. Quotes have no meaning.</summary>
    public static Workbook ParseCSV(string workbookName, IEnumerable<string> files, char valuesSeparator)
    {
        var workbook = new Workbook(workbookName);
        foreach (var file in files)
        {
            var table = new DataTable(Path.GetFileNameWithoutExtension(file), workbook);
            foreach (var line in File.ReadLines(file)) table.AddRow(line.Split(valuesSeparator));
            table.ClearCommentRows();
            table.ClearCommentColumns();
            workbook.Tables.Add(table);
        }

        return workbook;
    }
}
