/*
 * Shortcuts on a running headless game that the tests use to hire cards, reach a currency and look
 * for text in a window. They act through the game's own systems, so a hired card is the factory's
 * own object.
 */
namespace Brassvale.Game.Tests;

internal static class CardPlay
{
    public static CharacterCard Card(this HeadlessGame game, int id) => game.Get<CharacterCardsFactory>().GetById(id)!;

    public static CharacterCard Hire(this HeadlessGame game, int id, int copies = 0)
    {
        game.Get<CharacterCardSystem>().AddCards(id, copies, GetRewardPlace.None);
        return game.Card(id);
    }

    /// <summary>Hires somebody whose first day, with its camera tour, is over.</summary>
    public static CharacterCard HireVeteran(this HeadlessGame game, int id)
    {
        // The first-assignment flag is set before hiring, so a later assignment finds it already
        // set.
        game.Card(id).ChangeFirstAssignState(true);
        return game.Hire(id);
    }

    /// <summary>
    /// Hard and AdTickets live in the global currency system, the other types in the current
    /// ICurrencySystem.
    /// </summary>
    public static GameParam Purse(this HeadlessGame game, GameParamType type) =>
        type is GameParamType.Hard or GameParamType.AdTickets
        ? game.Get<GlobalCurrencySystem>().GetCurrency(type)!
        : game.Get<ICurrencySystem>().GetCurrency(type)!;

    public static bool Shows(this Node window, string text) =>
        window.FindAll<UiLabel>().Exists(label => label.Text.Contains(text));
}
