/*
 * Tests the check that a button's or tab's caption agrees with the title of the window it opens.
 * The first test runs the check on the real content and expects no findings. The others take its
 * parts singly: TabCaptions.Read gathers the captions, Agree compares one caption with one title,
 * and Problems words the findings. The last two use literal samples, so they do not depend on the
 * content's present wording.
 */
using Brassvale.Scenes;
using Brassvale.Tools;

namespace Brassvale.Desktop.Tests;

/// <summary>The caption pass of the content lint: a HUD button carries the word of the window it opens.</summary>
public class CaptionCheckTests
{
    [Fact]
    public void EveryHudButtonAndTabCarriesTheWordOfItsWindowOrPageInAllNineLanguages() =>
        Assert.Empty(CaptionCheck.Run());

    /// <summary>
    /// Reads two languages from the real content, so rewording these tabs or titles means changing
    /// the expected texts here as well.
    /// </summary>
    [Fact]
    public void ATabIsHeldToTheTitleItsWindowTakesFromItAndTheRoomsStaffTabToTheStaffWindow()
    {
        List<string> errors = [];
        var tabs = TabCaptions.Read([Language.IT, Language.RU], errors);

        Assert.Empty(errors);
        Assert.Contains(new HudCaption("TycoonRoomItemsWindow tab", "CharacterCardsWindow1", Language.IT, "Staff", "CharactersCardsWindow", "Staff"), tabs);
        Assert.Contains(new HudCaption("TycoonRoomItemsWindow tab", "CharacterCardsWindow1", Language.RU, "Штат", "CharactersCardsWindow", "Штат"), tabs);
        // This title goes on after the tab's caption and a colon, so its beginning is compared
        // instead of the whole text.
        Assert.Contains(tabs, tab => tab is { Opened: "RoomCardsWindow", Language: Language.RU, Caption: "Ваши комнаты", Title: var title } &&
                                     title!.StartsWith("Ваши комнаты:", StringComparison.Ordinal));
        // A page that the game names only by its tab is left to the glossary.
        Assert.DoesNotContain(tabs, tab => tab.Button == nameof(WindowTabType.TycoonItemsWindow2));
    }

    /// <summary>
    /// Case, accents, markup and a shortening dot do not count, so "Senza pubbl." agrees with
    /// "Senza &lt;b&gt;pubblicità&lt;/b&gt;". A last letter may differ, as in "Pets" and "Pet", but
    /// "Perseguição" and "perseguições" part too early. A digit before the word is passed over, as
    /// in "1단계". An empty caption agrees with nothing.
    /// </summary>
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
    [InlineData(Language.KO, "단계", "1단계", true)]
    [InlineData(Language.EN, "7 days", "Seven-Day Challenge", false)]
    [InlineData(Language.EN, "", "Staff", false)]
    public void ACaptionAgreesWhenEachOfItsWordsBeginsAWordOfTheTitle(Language language, string caption, string title, bool agree) =>
        Assert.Equal(agree, CaptionCheck.Agree(caption, title, language));

    /// <summary>
    /// Five captions go in and four messages come out, in the same order, because the English
    /// "Staff" matches its title. A missing window and a title of one blank are told apart: the
    /// first is reported as opening nothing, the second as untitled.
    /// </summary>
    [Fact]
    public void AButtonThatOpensNothingOrAnUntitledWindowOrAnotherWordIsNamed() =>
        Assert.Equal(
        [
            "IT station HUD NoAdsButton \"No spot\": not shown, or a press opens nothing, so it cannot be held to a title",
            "DE station HUD StoreButton \"Laden\": opens StoreWindow, which has no title",
            "DE station HUD CharacterCardsButton \"Team\": opens CharactersCardsWindow titled \"Personal\", which does not hold the caption's word",
            "IT TycoonRoomItemsWindow tab CharacterCardsWindow1 \"Squadra\": opens CharactersCardsWindow titled \"Staff\", which does not hold the caption's word",
        ], CaptionCheck.Problems(
        [
            new HudCaption("station HUD", "NoAdsButton", Language.IT, "No spot", null, null),
            new HudCaption("station HUD", "StoreButton", Language.DE, "Laden", "StoreWindow", " "),
            new HudCaption("station HUD", "CharacterCardsButton", Language.DE, "Team", "CharactersCardsWindow", "Personal"),
            new HudCaption("station HUD", "CharacterCardsButton", Language.EN, "Staff", "CharactersCardsWindow", "Staff"),
            new HudCaption("TycoonRoomItemsWindow tab", "CharacterCardsWindow1", Language.IT, "Squadra", "CharactersCardsWindow", "Staff"),
        ]));
}
