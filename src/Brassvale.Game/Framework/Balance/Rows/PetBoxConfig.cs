/*
 * Describes the contents of a pet box. Each text column has a matching PetBoxParamConfig for its
 * chance and range: one for the currency, then two for each of the four qualities, the second
 * being for stars. OnParsed fills these objects in place and does not replace them.
 */
namespace Brassvale.Game.Framework;

public sealed class PetBoxConfig : IParsable
{
    public int Id { get; set; }
    public int InAppId { get; set; }
    public GameParamType BoxType { get; set; }
    public string CurrencyStr { get; set; } = "";
    public string CommonStr { get; set; } = "";
    public string CommonStarsStr { get; set; } = "";
    public string RareStr { get; set; } = "";
    public string RareStarsStr { get; set; } = "";
    public string EpicStr { get; set; } = "";
    public string EpicStarsStr { get; set; } = "";
    public string LegendaryStr { get; set; } = "";
    public string LegendaryStarsStr { get; set; } = "";
    /// <summary>
    /// Must not be null, since OnParsed calls Parse on it. A further column needs its text
    /// property, an object like this one and a line in OnParsed.
    /// </summary>
    [SkipTableValue] public PetBoxParamConfig Currency { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig Common { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig CommonStars { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig Rare { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig RareStars { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig Epic { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig EpicStars { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig Legendary { get; set; } = new();
    [SkipTableValue] public PetBoxParamConfig LegendaryStars { get; set; } = new();

    public void OnParsed()
    {
        // An empty column leaves chance, minimum and maximum at 0. A CurrencyStr of "60;1-2" gives
        // chance 60, minimum 1 and maximum 2.
        Currency.Parse(CurrencyStr);
        Common.Parse(CommonStr);
        CommonStars.Parse(CommonStarsStr);
        Rare.Parse(RareStr);
        RareStars.Parse(RareStarsStr);
        Epic.Parse(EpicStr);
        EpicStars.Parse(EpicStarsStr);
        Legendary.Parse(LegendaryStr);
        LegendaryStars.Parse(LegendaryStarsStr);
    }
}
