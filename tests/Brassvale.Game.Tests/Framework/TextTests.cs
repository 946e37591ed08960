/*
 * Pins the text and pictures the game falls back on or formats: amounts, durations, percentages,
 * localized tokens, the first choice of language and missing sprites. The constructor runs before
 * each test case and hands the loaded localization to PrettyPrint, which the formatting cases go
 * through.
 */
namespace Brassvale.Game.Tests;

public sealed class TextTests
{
    private const string Header = "Token|RU|EN|DE|FR|ES|PT|TR|IT|KO\n";

    public TextTests() => PrettyPrint.Init(Localization.Load());

    /// <summary>
    /// The suffix is picked before rounding: 999999 is 999.999 thousands, which prints as 1000K and
    /// not 1.00M. Negative amounts get no suffix, so -2500 stays whole.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.999, "1000")]
    [InlineData(1000, "1.00K")]
    [InlineData(1500, "1.50K")]
    [InlineData(10000, "10.0K")]
    [InlineData(100000, "100K")]
    [InlineData(123456, "123.46K")]
    [InlineData(999999, "1000K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(-2500, "-2500")]
    [InlineData(1.5e42, "1.50e42")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Amounts(double value, string text) => Assert.Equal(text, value.ToFormattedString());

    /// <summary>
    /// The unit count keeps that many units from the largest one down, so 3600 with two gives hours
    /// and minutes. Part seconds round up: 59.01 becomes 60 and prints as 1:0. A count of 0 prints
    /// all four units of 90061, which is 86400 + 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(65, 2, false, false, "1:5")]
    [InlineData(65, 2, true, false, "01:05")]
    [InlineData(3600, 2, true, false, "01:00")]
    [InlineData(59.01, 2, false, false, "1:0")]
    [InlineData(0, 2, false, false, "0")]
    [InlineData(86400, 1, true, false, "1")]
    [InlineData(90061, 2, false, true, "1d 1h")]
    [InlineData(90061, 0, true, true, "1d 01h 01m 01s")]
    public void Durations(double seconds, int units, bool zeros, bool suffix, string text) =>
        Assert.Equal(text, seconds.ToTimeStr(units, zeros, suffix));

    /// <summary>
    /// By default a percentage is the distance from 1, without its sign: 1.25 gives 25% and 0.8
    /// gives 20%. Passing false takes the value as a plain share, so 0.35 gives 35%.
    /// </summary>
    [Fact]
    public void OtherForms() => Assert.Equal(["1 234 567", "", "N/A", "25%", "20%", "-20%", "35%", "Cash<sprite name=Soft>"],
    [
        1234567.ToFormattedStringToSpace(), 0.ToFormattedStringToSpace(), 0.ToFormattedString(printNa: true),
            1.25f.ToPercentageString(),
        0.8f.ToPercentageString(), 0.8f.ToPercentageString(true, true), 0.35f.ToPercentageString(false),
            GameParamType.Soft.ToParamText(true),
    ]);

    [Fact]
    public void ABlankShowsTheTokenInTheMainTableAndEnglishInTheOthers()
    {
        using var log = new LogTap();
        // Tokens match whatever their case, so the HELLO row repeats hello and is dropped along
        // with its Hallo. The row that is kept has no German text, hence the bare token in the
        // main table, while exp3 falls back to its English K.
        var texts = Localization.Read(SheetFolder.Workbook(
            ("main", Header + "hello|Привет|Hello\nHELLO|||Hallo\nTWO|||a\\nb"), ("exp", Header + "exp3|т|K")));
        texts.SetLanguage(Language.DE);
        string[] tokens = ["HELLO", "TWO", "exp3", "hello"];
        Assert.Equal(["HELLO", "a\nb", "K", "hello"], tokens.Select(texts.Get));
        Assert.Equal(["hello"], texts.MissingTokens);
        Assert.Equal(["\"HELLO\" token already exists in localization"], log.Lines);
    }

    /// <summary>
    /// A stored number wins over the device, but 77 is no language and is passed over for the
    /// device's French. An unsupported device language gives English. The result is written back,
    /// so the next start reads it from the store.
    /// </summary>
    [Theory]
    [InlineData("de", null, Language.DE)]
    [InlineData("uk", null, Language.EN)]
    [InlineData("de", 8, Language.KO)]
    [InlineData("fr", 77, Language.FR)]
    public void TheDeviceChoosesTheLanguageOnlyOnce(string device, int? stored, Language expected)
    {
        var (store, texts) = (new MemoryStore(), new Localization());
        if (stored is { } number) store.SetInt("Localization", number);
        texts.Initialize(store, new DeviceInfo("", device));
        Assert.Equal((expected, (int)expected), (texts.Language, store.GetInt("Localization", -1)));
    }

    [Fact]
    public void AMissingSpriteGivesAPlaceholderAndIsRemembered()
    {
        var resources = new GameResources();
        Assert.Equal(["Soft", "Placeholder", "PlaceholderAvatar"],
            [resources.GetSprite(GameParamType.Soft).Name, resources.GetSprite("Nope").Name,
                resources.GetAvatarSprite("Nobody").Name]);
        // The names are listed in the order they were asked for, and an avatar is looked up with
        // Character put before its name.
        Assert.Equal(["Nope", "CharacterNobody"], resources.MissingSprites);
        Assert.Same(resources.GetSprite("NeedKitchen"), resources.GetNeedIcon(NeedType.Kitchen, EventType.FBI));
    }
}
