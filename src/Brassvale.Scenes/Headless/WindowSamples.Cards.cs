/*
 * Brings a game to the point where a staff or collection window has something to show, then opens
 * that window. The staff samples go through WithStaff, which adds the cards and returns the same
 * game, so the open can be chained onto it.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void CharactersCardsWindow(HeadlessGame game) => WithStaff(game).Open<CharactersCardsWindow>();

    private static void CharacterCardInfoWindow(HeadlessGame game) =>
        WithStaff(game).Open<CharacterCardInfoWindow>(game.Get<CharacterCardsFactory>().GetById(13), false);

    private static void ChangeAvatarWindow(HeadlessGame game) => WithStaff(game).Open<ChangeAvatarWindow>();

    private static void AssignCharacterWindow(HeadlessGame game)
    {
        // The numbers 2 and 8 given to the rooms are among the ids that WithStaff adds, so it has
        // to run first.
        var rooms = WithStaff(game).Get<TycoonRoomFactory>();
        rooms.GetById(3)!.AddAutomateCard(2);
        rooms.GetById(4)!.AddAutomateCard(8);
        game.Run(5);
        game.Open<AssignCharacterWindow>(rooms.GetById(3), 0);
    }

    private static void SignaturesWindow(HeadlessGame game)
    {
        game.Get<CollectionSystem>().GetProgress().SetCurrent(9, false);
        game.Open<SignaturesWindow>();
    }

    private static void SignatureInfoWindow(HeadlessGame game)
    {
        game.Open<SignatureInfoWindow>(game.Balance.Collections[0], game.Balance.SignatureCollectionRewards[^1]);
        game.Run(1);
    }

    private static void BuyResourcesWindow(HeadlessGame game) =>
        game.Open<BuyResourcesWindow>("RareCard", GameParamType.Tokens, 3, 40, 121);

    private static HeadlessGame WithStaff(HeadlessGame game)
    {
        // Id 13 has to stay in this list, since CharacterCardInfoWindow opens on that card; 16
        // goes in with zero copies.
        foreach (var (id, copies) in new[] { (2, 7), (1, 1), (5, 3), (8, 1), (10, 4), (13, 3), (16, 0) })
            game.Get<CharacterCardSystem>().AddCards(id, copies, GetRewardPlace.None);
        return game;
    }
}
