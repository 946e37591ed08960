/*
 * Enters the federal building, opens the garage's purchase window, switches to its second tab and
 * compares the cells there with the room's cop posts.
 */
namespace Brassvale.Game.Tests;

/// <summary>The federal building's rooms have a mood: their purchase screen shows it on a tab of its own.</summary>
public sealed class FbiItemsWindowTests
{
    [Fact]
    public void ARoomWithAMoodShowsItsTabsAndACellForEveryPostLockedUntilBought()
    {
        using var game = HeadlessGame.Start();
        game.SkipToEvent(EventType.FBI);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();

        var room = game.Get<TycoonRoomFactory>().GetById(FbiRooms.Garage)!;
        var window = game.Open<EliteTycoonRoomItemsWindow>(room, null);
        Assert.True(window.Tabs[0].Parent!.Active);
        game.Click(window.GetTutorialTab(1)!);

        var posts = game.Get<TycoonItemsFactory>().GetAllRoomItems(FbiRooms.Garage).FindAll(item => item.Config.ParamType == GameParamType.Cop);
        var cells = window.FindAll<TycoonMoodCharacterItem>();
        Assert.Equal(posts.Count, cells.Count);
        // Cells are paired with posts by order. A bought post must show its character's name and
        // no vacancy text; a post at level 0 must not pass that same test.
        foreach (var (post, cell) in posts.Zip(cells))
            Assert.Equal(post.Level > 0, cell.Shows(post.Config.CharacterName.ToLocalized()) && !cell.Shows("MOOD_VACANT".ToLocalized()));
    }
}
