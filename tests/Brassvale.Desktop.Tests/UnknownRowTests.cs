using System.Text.RegularExpressions;
using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A row whose name names nothing there is, or a second row of one name, is damage like any other: beside a sound copy the
/// record is taken from it; in both files that row is left out and the first of a name kept. Told once, set aside once.
/// </summary>
public class UnknownRowTests : TempFolder
{
    private string Save => DataFolder.Under(Folder);

    /// <summary>The amounts, the rank, every room's level and every item's and card's.</summary>
    private sealed record Holdings(int Soft, int Hard, int Rank, string Rooms, string Items, string Cards)
    {
        public static Holdings Of(HeadlessGame game) => new(game.Get<ICurrencySystem>().Soft.IntValue,
            game.Get<GlobalCurrencySystem>().Hard.IntValue, game.Get<RankSystem>().GetRank(),
            string.Join(",", game.Get<TycoonRoomFactory>().Views.Select(room => $"{room.RoomId}:{room.Level}")),
            string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => $"{item.Config.RoomId}.{item.Config.ItemId}:{item.Level}")),
            string.Join(",", game.Get<CharacterCardsFactory>().Cards.Select(card => $"{card.Config.CardId}:{card.Amount}/{card.Level}")));
    }

    private const string OwnedCard = "(?<=\\{\"Id\":)[0-9]+(?=,\"Amount\":[1-9])";
    private const string BoughtItem = "(?<=\\{)\"RoomId\":[0-9]+,\"Id\":[0-9]+(?=,\"Level\":[1-9])";

    [Theory]
    [InlineData("CARD_CHARACTERS", "a card named 99999", false)]
    [InlineData("CARD_CHARACTERS", "a card named 99999", true)]
    [InlineData("CARD_CHARACTERS", "a card named -1", true)]
    [InlineData("CARD_CHARACTERS", "two rows of one card", false)]
    [InlineData("CARD_CHARACTERS", "two rows of one card", true)]
    [InlineData("TYCOON_ITEMS", "an item named 999", false)]
    [InlineData("TYCOON_ITEMS", "an item named 999", true)]
    [InlineData("TYCOON_ITEMS", "two rows of one item", true)]
    [InlineData("TYCOON_ROOMS", "a room named 999", false)]
    [InlineData("GAME_PARAMS", "a value of no type", true)]
    public void ARowThatNamesNothingOrRepeatsANameIsDamageToldOnceAcrossAKillAndARestart(string key, string damage, bool copyToo)
    {
        PlayARankElevenStation(Save, game =>
        {
            game.Get<CharacterCardsFactory>().Cards[0].AddCards(16);
            game.Get<CharacterCardsFactory>().Cards[1].AddCards(5);
        });

        var played = OnTheNextStart(Save, Holdings.Of);
        var stored = RealGame.Stored(Folder, key);
        var (bad, expected) = Damage(stored, damage, played);
        Assert.NotEqual(stored, bad);
        RealGame.Write(Folder, key, bad);
        if (copyToo) RealGame.Write(Folder, key, bad, "save.backup.db");

        // Killed straight after the damaged start has saved, then started and closed twice.
        ToldOnceAcrossAKillAndARestart(Folder, key, bad, copyToo ? expected : played, Holdings.Of, copyToo ? ReadInPart : Restored);
    }

    /// <summary>The damaged text, and what a start holds when it is in both files.</summary>
    private static (string Bad, Holdings Expected) Damage(string stored, string damage, Holdings played)
    {
        var cards = Regex.Matches(stored, OwnedCard);
        var items = Regex.Matches(stored, BoughtItem);
        return damage switch
        {
            "a card named 99999" or "a card named -1" => (Replace(stored, cards[0], damage[13..]), played with { Cards = Lost(played.Cards, cards[0].Value) }),
            "two rows of one card" => (Replace(stored, cards[1], cards[0].Value), played with { Cards = Lost(played.Cards, cards[1].Value) }),
            "an item named 999" => (Replace(stored, items[0], Regex.Replace(items[0].Value, "[0-9]+$", "999")),
                played with { Items = Lost(played.Items, ItemOf(items[0].Value)) }),
            "two rows of one item" => (Replace(stored, items[1], items[0].Value), played with { Items = Lost(played.Items, ItemOf(items[1].Value)) }),
            "a room named 999" => (new Regex("(?<=\\{\"RoomId\":)[0-9]+(?=,\"Level\":[1-9])").Replace(stored, "999", 1), played),
            _ => (stored.Replace("{\"Items\":[", "{\"Items\":[{\"Owner\":2,\"Type\":9999,\"Value\":5},"), played),
        };
    }

    private static string Replace(string text, Match match, string with) => text.Remove(match.Index, match.Length).Insert(match.Index, with);

    /// <summary>The holdings' list with that entry back at nothing.</summary>
    private static string Lost(string list, string name) => Regex.Replace(list, $"(?<=(^|,){Regex.Escape(name)}:)[0-9]+(/[0-9]+)?", level => level.Value.Contains('/') ? "0/0" : "0");

    private static string ItemOf(string row) => string.Join(".", Regex.Matches(row, "[0-9]+").Select(number => number.Value));
}
