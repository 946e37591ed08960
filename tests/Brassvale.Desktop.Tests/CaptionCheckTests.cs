using Brassvale.Scenes;
using Brassvale.Tools;

namespace Brassvale.Desktop.Tests;

/// <summary>The caption pass of the content lint: a HUD button carries the word of the window it opens.</summary>
public class CaptionCheckTests
{
    [Fact]
    public void EveryHudButtonOfTheStationAndTheEventLocationCarriesTheWordOfItsWindowInAllNineLanguages() =>
        Assert.Empty(CaptionCheck.Run());

    [Theory]
    [InlineData(Language.RU, "Погоня", "Карта погонь", true)]
    [InlineData(Language.RU, "Исслед.", "Исследования", true)]
    [InlineData(Language.RU, "Штат", "Сотрудники", false)]
    [InlineData(Language.EN, "Pets", "Pet missions", true)]
    [InlineData(Language.EN, "Lab", "Research", false)]
    [InlineData(Language.DE, "Jagd", "Jagdkarte", true)]
    [InlineData(Language.DE, "Team", "Personal", false)]
    [InlineData(Language.DE, "VIP", "Werbefrei", false)]
    [InlineData(Language.FR, "Caïds", "Caids recherchés", true)]
    [InlineData(Language.FR, "Ordres", "Commandes", false)]
    [InlineData(Language.ES, "Persecución", "Mapa de persecuciones", true)]
    [InlineData(Language.ES, "Caza", "Mapa de persecuciones", false)]
    [InlineData(Language.PT, "Perseguição", "Mapa de perseguições", false)]
    [InlineData(Language.TR, "Kovalama", "KOVALAMA HARİTASI", true)]
    [InlineData(Language.TR, "Emirler", "Siparişler", false)]
    [InlineData(Language.IT, "Senza pubbl.", "Senza <b>pubblicità</b>", true)]
    [InlineData(Language.IT, "Squadra", "Personale", false)]
    [InlineData(Language.IT, "Ordini", "Incarichi", false)]
    [InlineData(Language.KO, "수배", "특급 수배자", true)]
    [InlineData(Language.KO, "출석", "일일 보상", false)]
    [InlineData(Language.EN, "7 days", "Seven-Day Challenge", false)]
    [InlineData(Language.EN, "", "Staff", false)]
    public void ACaptionAgreesWhenEachOfItsWordsBeginsAWordOfTheTitle(Language language, string caption, string title, bool agree) =>
        Assert.Equal(agree, CaptionCheck.Agree(caption, title, language));

    [Fact]
    public void AButtonThatOpensNothingOrAnUntitledWindowOrAnotherWordIsNamed() =>
        Assert.Equal(
        [
            "IT station HUD NoAdsButton \"No spot\": not shown, or a press opens nothing, so it cannot be held to a title",
            "DE station HUD StoreButton \"Laden\": opens StoreWindow, which has no title",
            "DE station HUD CharacterCardsButton \"Team\": opens CharactersCardsWindow titled \"Personal\", which does not hold the caption's word",
        ], CaptionCheck.Problems(
        [
            new HudCaption("station", "NoAdsButton", Language.IT, "No spot", null, null),
            new HudCaption("station", "StoreButton", Language.DE, "Laden", "StoreWindow", " "),
            new HudCaption("station", "CharacterCardsButton", Language.DE, "Team", "CharactersCardsWindow", "Personal"),
            new HudCaption("station", "CharacterCardsButton", Language.EN, "Staff", "CharactersCardsWindow", "Staff"),
        ]));
}
