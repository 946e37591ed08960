/*
 * Balance sheets are read from text into a BalanceConfig, and the import writes sheets to disk;
 * both are checked by their results and by the lines that LogTap collects. Read builds a workbook
 * from name and text pairs and passes it to SheetReader, so a tap must be open before it is
 * called. The import runs on a stub service in a temporary folder, which lets its file handling be
 * tested without a network.
 */
using System.Globalization;

namespace Brassvale.Game.Tests;

public sealed class SheetTests
{
    [Fact]
    public void SheetsFillTheBalanceInAnyCultureAndLeaveTheRestAtItsDefaults()
    {
        using var log = new LogTap();
        // The invariant culture is read-only, so a clone is changed: comma for decimals, dot for
        // groups. Parsing that followed the current culture would misread 2.5 and 60.5.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        var balance = Read(
            ("Values", "key|value\n#Group\nBusTimer|1 234,5\nSoftCurrency|soft"),
            ("TycoonRoomViews", "RoomId|#note|PriceUpgradeText|Automated\n#x|y\n\n3|ignored|100;;2.5;x;400|TRUE\n4"),
            ("ClickerRoomViews", "PriceUpgradeText\n5"),
            ("RankConfigs", "RewardText\nSoft-1.5;Hard-2"),
            ("CharacterCards", "CardId|Skin|AvailableSkins\n1|Card1|1;2;3;9\n2|Card2\n3"),
            ("MiniGames", "RewardsText\nSoft-10;Bad-1,Hard-2;Soft-5"),
            ("PetsMissions", "DefaultReward\nSoft;PetPoint"),
            ("PetsBoxes", "RareStr\n60.5;1-2"));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // "Bad" names no currency, so that cell gives the only log line; all the other oddities,
        // such as empty entries and # rows, pass in silence.
        Assert.StartsWith("Sheet MiniGames, row 2", Assert.Single(log.Lines));
        Assert.Equal((1234.5f, GameParamType.Soft, 0.55f),
            (balance.BusTimer, balance.SoftCurrency, balance.CameraSensitivityValue));
        Assert.Equal([(3, true), (4, false)], balance.TycoonRoomViews.Select(room => (room.RoomId, room.Automated)));
        // The cell 100;;2.5;x;400 loses its empty entry and its x, and the remaining numbers keep
        // their order.
        Assert.Equal([100, 2.5f, 400], balance.TycoonRoomViews[0].PriceUpgrade);
        Assert.Equal([5], balance.ClickerRoomViews[0].PriceUpgrade);
        Assert.Equal([1.5f, 2], balance.RankConfigs[0].Rewards.Select(reward => reward.Amount));
        // Of 1;2;3;9 only two skins remain: card 3 has no skin in its row, and there is no card 9.
        Assert.Equal([CharacterSkin.Card1, CharacterSkin.Card2], balance.CharacterCards[0].AvailableSkinsData);
        // Reading the cell ends at the bad reward: stage 1 keeps its one, stage 2 stays empty, and
        // Soft-5 is lost.
        Assert.Equal([(1, 1), (2, 0)], balance.MiniGames[0].Stages.Select(stage => (stage.StageId, stage.Rewards.Count)));
        Assert.Equal([GameParamType.Soft, GameParamType.PetPoint], balance.PetsMissions[0].DefaultReward);
        Assert.Equal((60.5f, 1, 2),
            (balance.PetsBoxes[0].Rare.Chance, balance.PetsBoxes[0].Rare.Min, balance.PetsBoxes[0].Rare.Max));
        Assert.Empty(balance.Tasks);
    }

    /// <summary>
    /// Rows count from 1 with the header and include skipped # rows, so the bad value below one
    /// such row is reported in row 3.
    /// </summary>
    [Theory]
    [InlineData("Currencies", "#n|ParamType|Value\n#\nx|Soft|1.5",
        "Sheet Currencies, row 3, column Value: \"1.5\" is not a valid Int32")]
    [InlineData("Currencies", "ParamType\nGold",
        "Sheet Currencies, row 2, column ParamType: \"Gold\" is not a valid GameParamType")]
    [InlineData("Currencies", "Valeu\n1", "Sheet Currencies, row 1, column Valeu: \"Valeu\" is not a value of CurrencyConfig")]
    [InlineData("Currencies", "Value\n1|2", "Sheet Currencies, row 2, column 2: \"2\" has no column")]
    [InlineData("Values", "key|value\nBusTimr|1", "Sheet Values, row 2, column key: \"BusTimr\" is not a value of BalanceConfig")]
    [InlineData("RankConfigs", "RewardText\nSoft-5;Hard;Soft-1",
        "Sheet RankConfigs, row 2, column RewardText: \"Soft-5;Hard;Soft-1\" has")]
    [InlineData("EventsOld", "Id|PrevDate|StartDate|EndDate\n7|soon|1/2/2030|1/3/2030",
        "PrevDate not parsed in EventConfig 7 | ")]
    public void ABadCellIsNamed(string sheet, string text, string error)
    {
        using var log = new LogTap();
        Read((sheet, text));
        Assert.StartsWith(error, Assert.Single(log.Lines));
    }

    [Fact]
    public void TheImportWritesSheetsButNeverOutsideItsFolder()
    {
        using var log = new LogTap();
        using var folder = new SheetFolder();
        var (target, credentials) = (Directory.CreateDirectory($"{folder.Root}/balance").FullName,
            $"{folder.Root}/credentials.tsv");
        // One sheet to write, one empty, and two whose names are paths. With its extension added,
        // "../credentials" would land on the credentials file beside the target folder.
        var downloader = new SheetCsvDownloader(new Sheets(
            new("Ranks", [["Id", "Text"], ["1", "a\tb"]]), new("Old", []), new("../credentials", []), new("a/b", [["x"]])));
        File.WriteAllText($"{target}/Old.tsv", "stale");

        // Without a credentials file the import logs one line and stops, although the stub would
        // have given its sheets.
        downloader.DownloadSheetsAsCSV("id", target, credentials);
        Assert.Equal([$"No credentials file at path {credentials}"], log.Lines);

        File.WriteAllText(credentials, "token");
        downloader.DownloadSheetsAsCSV("id", target, credentials);
        // Only the Ranks file may remain, so the stale Old.tsv must go as its sheet is now empty.
        // A cell containing a tab is quoted, or it would read back as two.
        Assert.Equal("Id\tText\n1\t\"a\tb\"", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(target))));
        Assert.True(File.Exists(credentials));
        Assert.Equal(2, log.Lines.Count(line => line.Contains("is not a name")));
    }

    private static BalanceConfig Read(params (string, string)[] sheets) =>
        SheetReader.Read<BalanceConfig>(SheetFolder.Workbook(sheets));

    private sealed class Sheets(params Sheet[] sheets) : ISheetService
    {
        public IEnumerable<Sheet> GetSheets(string spreadsheetId, string credentialsPath) => sheets;
    }
}
