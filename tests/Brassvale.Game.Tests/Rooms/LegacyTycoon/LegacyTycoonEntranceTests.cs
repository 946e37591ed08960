/*
 * Checks that the hall entrance extends the booking room's line by three places once it is bought,
 * and that it stays bought. The game is first crowded until a car stands waiting at the full line.
 * The entrance is then bought with a click in the room's window, which must free that car at once
 * and raise the capacity shown. A restart and a second visit to the level show that the purchase
 * was kept.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

/// <summary>The booking room's entrance on the hall, bought from the room's window.</summary>
public class LegacyTycoonEntranceTests
{
    // The car comes as often as it can and the prisoners sit at the desk for ever, so the line fills and the car waits.
    private static HeadlessGame Crowded() => LegacyTycoonPlay.Start(new()
    {
        Language = Language.DE,
        Balance = balance =>
        {
            balance.Progressions.Single(row => row.ParamType == GameParamType.TycoonRoom4Item1).BaseValue = 2;
            foreach (var row in balance.TycoonRoomValues.Where(row => row is { RoomId: RegistrationId, ItemId: 1 })) row.Value = 10_000;
        },
    });

    private static EnterItemView Entrance(HeadlessGame game) =>
        game.Get<LevelSystem>().SceneRoot.Find<EnterItemView>(includeInactive: true)!;

    [Fact]
    public void TheEntranceIsThereBeforeItIsBoughtAndBuyingItLengthensTheLineForTheWaitingCar()
    {
        using var game = Crowded();
        var entrance = Entrance(game);
        var line = game.Line(RegistrationId);
        // Before the purchase the view itself is live but shows its inactive container.
        Assert.True(entrance.IsLive && entrance.InactiveContainer!.IsLive);
        Assert.False(entrance.Unlocked || entrance.ActiveContainer!.Active);
        var places = entrance.FindAll<PointView>();
        Assert.Equal(3, places.Count);
        Assert.All(places, place => Assert.Contains(place, line.BlockPoints));
        // The three places already belong to the line's points but are not counted as free, so the
        // capacity is the total minus three until the purchase.
        Assert.Equal(line.BlockPoints.Count - places.Count, line.FreePointCount);

        var car = game.Get<SpawnPrisonerSystem>().Car!;
        game.RunUntil(() => car.Alerted, 900, "the car waits with its prisoner for room in the full line");
        // Even with a car waiting, nobody may be given a place that is not bought yet.
        Assert.All(places, place => Assert.Null(place.Character));

        game.Tap(game.TycoonRoom(RegistrationId));
        var window = game.Window<TycoonRoomNewWindow>();
        var card = window.Cards.Single(card => card.IsLive && card.Item!.Config.ItemId == LegacyEntrance.ItemId);
        Assert.Contains("Eingang", game.TextsOnScreen);
        Assert.Equal("LOCKED".ToLocalized(), card.LevelText);
        // A local function, so that each call reads the figure afresh; the part after the slash is
        // the line's capacity.
        string People() => window.Figures.Single(row => row.Title.StartsWith("PEOPLE_IN_ROOM".ToLocalized())).Text;
        Assert.EndsWith($"/{line.BlockPoints.Count - places.Count}", People());
        game.Give(GameParamType.Soft, 1_000);
        game.Click(card.Button);

        Assert.True(entrance.Unlocked && entrance.ActiveContainer!.IsLive);
        Assert.False(entrance.InactiveContainer!.Active);
        // The waiting car gives up at once, and the next one's prisoner has a place.
        Assert.False(car.Alerted);
        game.RunUntil(() => places[0].Character is not null, 120, "the next car's prisoner steps into the new place");
        Assert.EndsWith($"/{line.BlockPoints.Count}", People());
        // Bought once, for good.
        Assert.Equal("MAX".ToLocalized(), card.Button.Texts[0].Text);

        // The restart builds a new scene, so the entrance is looked up again; the old line serves
        // only for its number of points.
        game.Restart();
        game.VisitLevel(LevelId);
        entrance = Entrance(game);
        Assert.True(entrance.Unlocked && entrance.ActiveContainer!.IsLive);
        Assert.Equal(line.BlockPoints.Count, game.Line(RegistrationId).BlockPoints.Count(point => point.IsAvailable));
        Assert.Empty(game.TakeErrors());
    }
}
