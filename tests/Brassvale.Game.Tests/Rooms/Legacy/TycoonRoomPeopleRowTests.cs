/*
 * Checks the people figure in the room window, written as the number present over the number of
 * places. One room has nothing bought and so shows 0/0; the other has a queue line, whose points
 * are counted here and compared with the text. Both languages run, since the figure is found by
 * its localized title.
 */
namespace Brassvale.Game.Tests;

public class TycoonRoomPeopleRowTests
{
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void ARoomWithNothingBoughtHasNobodyOfNoPlacesAndARoomWithALineCountsIt(Language language)
    {
        using var game = LegacyPlay.Start(new() { Language = language });
        var people = $"{"PEOPLE_IN_ROOM".ToLocalized()}:";
        game.Tap(game.TycoonRoom(91));
        var window = game.Window<TycoonRoomNewWindow>();
        Assert.DoesNotContain(window.Cards, card => card.Item is { Level: > 0 });
        Assert.Equal("<sprite name=Prisoner><color=#47c356>0</color>/0", window.Figures.Single(figure => figure.Title == people).Text);
        game.CloseWindows();

        game.Tap(game.TycoonRoom(PrisonerBehaviour.RegistrationRoomId));
        var line = game.Get<RoomQueueSystem>().GetQueueBlock(PrisonerBehaviour.RegistrationRoomId, QueueRoomType.TycoonRoom, 1)!;
        // A point counts as taken only when a character holds it, so a merely reserved point would
        // not.
        var taken = line.BlockPoints.Count(point => point.Character != null);
        Assert.EndsWith($">{taken}</color>/{line.BlockPoints.Count}", game.Window<TycoonRoomNewWindow>().Figures.Single(figure => figure.Title == people).Text);
        Assert.Empty(game.TakeErrors());
    }
}
