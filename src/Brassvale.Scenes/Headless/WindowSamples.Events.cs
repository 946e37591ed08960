/*
 * Prepares and opens the windows of events and of the elite station. Most samples set a rank, an
 * offline time or owned cards first and then open their window in the game they are handed.
 * SweepEventStore differs: it restores a game of its own from a save, enters the event and looks
 * over the stores there.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void EventWindow(HeadlessGame game)
    {
        game.SetRank(game.Balance.MinRankToPlayEvent);
        // Progress equal to the first reward's target count brings that first milestone within
        // reach.
        game.Get<EventMileStoneSystem>().TryChangeMileStoneProgress(game.Balance.EventRewards[0].TargetCount);
        game.Open<EventWindow>();
    }

    private static void EventsWindow(HeadlessGame game)
    {
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Open<EventsWindow>();
    }

    private static void EliteTycoonRoomItemsWindow(HeadlessGame game) =>
        game.Open<EliteTycoonRoomItemsWindow>(game.Get<TycoonRoomFactory>().Views[0], null);

    private static void EliteReturnToGameWindow(HeadlessGame game)
    {
        game.Get<EliteLevelOfflineSystem>().SetOfflineTime(5400);
        game.Open<EliteReturnToGameWindow>();
    }

    private static void EliteCharactersCardsWindow(HeadlessGame game)
    {
        WithEventCards(game);
        game.Open<EliteCharactersCardsWindow>();
    }

    /// <summary>
    /// The argument is evaluated before the window opens, so the card has already been added by
    /// then.
    /// </summary>
    private static void EliteCharacterCardInfoWindow(HeadlessGame game) =>
        game.Open<EliteCharacterCardInfoWindow>(WithEventCards(game), false);

    /// <summary>The first of the running event's cards, owned and with a copy towards its next level.</summary>
    private static CharacterCard WithEventCards(HeadlessGame game)
    {
        var eventId = game.Get<GameEventSystem>().EventId;
        // First throws when no card carries the running event's id, so an event with cards has to
        // be set up before this is called.
        var card = game.Get<CharacterCardsFactory>().Cards.First(card => card.Config.EventId == eventId);
        game.Get<CharacterCardSystem>().AddCards(card.Config.CardId, 2, GetRewardPlace.Cheats);
        game.Run(1);
        return card;
    }

    /// <summary>The event's stores share their types with the station's, so the sweep by type never opens them there.</summary>
    private static List<string> SweepEventStore(Dictionary<string, string> save, HeadlessOptions options,
        Func<string, bool>? wanted, Action<string>? shown)
    {
        using var game = Restored(save, options);
        game.EnterEvent();
        // The tokens are given after the event is entered and before any store opens.
        game.Give(GameParamType.EliteTokens, 1_234.5f);
        (string Name, Action Open)[] samples =
        [
            ("EventStoreWindow", () => game.Open<StoreWindow>()),
            ("EventStoreWindow-tokens", () => game.Open<StoreWindow>().FocusOnGroup(GameParamType.Tokens)),
            ("EventCurrencyStoreWindow", () => game.Open<CurrencyStoreWindow>()),
        ];
        // Logged errors are taken once, after all the samples, so they carry the EventStoreWindow
        // name whichever sample caused them.
        return LookOverEach(game, samples, wanted, shown).Concat(game.TakeErrors().Select(error => $"EventStoreWindow: {error}")).Distinct().ToList();
    }
}
