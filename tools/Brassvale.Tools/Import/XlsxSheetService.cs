/*
 * Unpacks the workbook in memory and turns its XML into sheets of text rows. GetSheets first reads
 * the shared texts and the links from ids to files, because the sheets refer to both, and then
 * ReadRow builds each row. Elements and attributes are found by local name, so namespace prefixes
 * do not matter.
 */
using System.IO.Compression;
using System.Net.Http.Headers;
using System.Xml.Linq;

namespace Brassvale.Tools;

/// <summary>
/// Reads a workbook in the .xlsx format, which every spreadsheet service can export: from a file, or from an https
/// address with the credentials file's text as the bearer token.
/// </summary>
internal sealed class XlsxSheetService : ISheetService
{
    public IEnumerable<Sheet> GetSheets(string spreadsheetId, string credentialsPath)
    {
        using var zip = new ZipArchive(new MemoryStream(Fetch(spreadsheetId, credentialsPath)));
        // A text with mixed formatting is split over several "t" elements, which are joined here.
        // The order must stay, since cells refer to texts by position.
        var texts = Elements(zip, "xl/sharedStrings.xml",
            "si").ConvertAll(item => string.Concat(Below(item, "t").Select(t => t.Value)));
        var files = Elements(zip, "xl/_rels/workbook.xml.rels", "Relationship")
            .ToDictionary(link => Attribute(link, "Id"), link => Attribute(link, "Target"));
        return Elements(zip, "xl/workbook.xml", "sheet").ConvertAll(sheet =>
        {
            var file = files[Attribute(sheet, "id")];
            // A target with a leading slash counts from the root of the archive, others from xl/:
            // "worksheets/sheet1.xml" becomes "xl/worksheets/sheet1.xml".
            var rows = Elements(zip, file.StartsWith('/') ? file[1..] : $"xl/{file}", "row");
            return new Sheet(Attribute(sheet, "name"), rows.ConvertAll(row => ReadRow(row, texts)));
        });
    }

    private static byte[] Fetch(string workbook, string credentialsPath)
    {
        if (!workbook.StartsWith("https://", StringComparison.Ordinal)) return File.ReadAllBytes(workbook);
        using var client = new HttpClient();
        // The credentials file is read only for an https address; if it is blank, the request goes
        // out without an Authorization header.
        if (File.ReadAllText(credentialsPath).Trim() is { Length: > 0 } token)
            client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return client.GetByteArrayAsync(workbook).GetAwaiter().GetResult();
    }

    // Blank cells are left out of the file, so each cell says where it is: "C7".
    private static List<string> ReadRow(XElement row, List<string> texts)
    {
        List<string> cells = [];
        foreach (var cell in Below(row, "c"))
        {
            // The letters are a number in base 26 with A as 1: "AB7" gives 1 * 26 + 2 = 28, so the
            // row is filled up to 27 cells before this one is added.
            var column = Attribute(cell, "r").TakeWhile(char.IsAsciiLetterUpper).Aggregate(0,
                (sum, letter) => sum * 26 + letter - 'A' + 1);
            while (cells.Count < column - 1) cells.Add("");
            // An inline string has no "v" element, so its "t" texts are used instead.
            var value = Below(cell, "v").FirstOrDefault()?.Value ?? string.Concat(Below(cell, "t").Select(t => t.Value));
            // Line breaks inside a cell become a backslash and an n, which keeps the cell on one
            // line.
            cells.Add((Attribute(cell, "t") switch
            {
                "s" => texts[int.Parse(value)],
                "b" => value == "1" ? "TRUE" : "FALSE",
                _ => value,
            }).ReplaceLineEndings("\\n"));
        }

        return cells;
    }

    private static List<XElement> Elements(ZipArchive zip, string file, string name)
    {
        using var stream = zip.GetEntry(file)?.Open();
        // An entry that the archive lacks gives an empty list, so a workbook without shared texts
        // can still be read.
        return stream is null ? [] : [.. Below(XElement.Load(stream), name)];
    }

    private static IEnumerable<XElement> Below(XElement parent, string name) =>
        parent.Descendants().Where(e => e.Name.LocalName == name);

    private static string Attribute(XElement element, string name) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == name)?.Value ?? "";
}
