namespace Brassvale.Game.Framework;

/// <summary>A sheet. Rows and cells keep the index that they had in the file, so that errors point at the right place.</summary>
public sealed class DataTable(string name, Workbook workbook)
{
    public string Name => name;
    public Workbook Workbook => workbook;
    public List<DataRow> Rows { get; } = [];
    public int RowsCount => Rows.Count;

    public void AddRow(IEnumerable<string> cells) => Rows.Add(new DataRow(this, Rows.Count, cells));

    public DataRow GetRow(int index) => Rows[index];

    public void ClearCommentRows() => Rows.RemoveAll(row => row.Index > 0 && row.GetCommentCellIndex() == 0);

    public void ClearCommentColumns()
    {
        while (Rows.Count >= 2 && Rows[0].GetCommentCellIndex() is >= 0 and var column)
            foreach (var row in Rows) row.RemoveCellAt(column);
    }
}
