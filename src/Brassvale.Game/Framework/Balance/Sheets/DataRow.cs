/*
 * Holds one line of a sheet as cells that point back to their row and table. Each cell is numbered
 * once, when the row is built. Removing a cell moves the later ones in the list but leaves their
 * Index alone, so position and Index can differ.
 */
namespace Brassvale.Game.Framework;

public sealed class DataRow
{
    internal DataRow(DataTable table, int index, IEnumerable<string> cells)
    {
        (Table, Index) = (table, index);
        Cells = [.. cells.Select((text, column) => new DataCell(this, column, text))];
    }

    public DataTable Table { get; }
    public int Index { get; }
    public List<DataCell> Cells { get; }
    public int CellsCount => Cells.Count;

    /// <summary>Null beyond the end of the row.</summary>
    public DataCell? GetCell(int index) => index < Cells.Count ? Cells[index] : null;

    /// <summary>
    /// Gives the list position, not the cell's Index, and -1 when there is no comment.
    /// </summary>
    public int GetCommentCellIndex() => Cells.FindIndex(cell => cell.IsComment);

    /// <summary>
    /// Rows may be shorter than the header, so an index past the end is ignored.
    /// </summary>
    public void RemoveCellAt(int index)
    {
        if (index < Cells.Count) Cells.RemoveAt(index);
    }
}

public sealed record DataCell(DataRow Row, int Index, string RawData)
{
    public bool IsBlank => RawData == "";
    public bool IsComment => RawData.StartsWith('#');
    public string StringValue => RawData;
}
