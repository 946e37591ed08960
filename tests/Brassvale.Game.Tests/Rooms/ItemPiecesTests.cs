/*
 * Adds four views of one item to a room, for levels 1 to 4, and checks that the factory unlocks
 * those up to the item's level and shows a lock on the next one alone, at the start and after an
 * upgrade.
 */
namespace Brassvale.Game.Tests;

public class ItemPiecesTests
{
    [Fact]
    public void PiecesUnlockUpToTheItemsLevelAndTheNextShowsItsLock()
    {
        using var game = RoomPlay.Start();
        var item = game.RoomItem(RoomPlay.Registration, 3);
        item.Config.ShowView = true;
        item.SetLevel(2);
        var pieces = Enumerable.Range(1, 4).Select(level => game.Room(RoomPlay.Registration).Add(new TycoonItemView
        {
            RoomId = RoomPlay.Registration, ItemId = 3, ItemLevel = level, InactiveContainer = new Node { Active = false },
        })).ToList();
        // One letter per piece: level 2 reads UUL- and level 3 reads UUUL.
        string Looks() =>
            string.Concat(pieces.Select(piece => piece.Unlocked ? 'U' : piece.InactiveContainer!.Active ? 'L' : '-'));
        var factory = game.Container.Create<TycoonItemMultipleViewsFactory>();

        factory.InitGameLogic();
        factory.InitSceneObjects();
        Assert.Equal("UUL-", Looks());

        game.Get<TycoonItemsFactory>().Upgrade(item);
        Assert.Equal("UUUL", Looks());
    }
}
