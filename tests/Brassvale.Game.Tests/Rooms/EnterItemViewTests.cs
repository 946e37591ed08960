/*
 * Builds a queue line by hand with an entrance and a plain item, both locked. The entrance must be
 * visible in its bare container while the plain item stays hidden, and unlocking the entrance
 * swaps its containers and raises the line's first-unlock event once.
 */
namespace Brassvale.Game.Tests;

public sealed class EnterItemViewTests
{
    /// <summary>
    /// No game is started here, so the runtime gets its manual clock and fixed seed directly.
    /// </summary>
    public EnterItemViewTests() => Runtime.Reset(new ManualClock(DateTimeOffset.UnixEpoch), seed: 1);

    [Fact]
    public void AnEntranceIsSeenUnboughtAndOpensItsLineWhenBought()
    {
        var line = new QueueBlock { BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = 1 };
        var (bought, bare) = (new Node("Bought"), new Node("Bare"));
        var entrance = line.Add(new EnterItemView { RoomId = 1, ItemId = 1, ItemLevel = 1, ActiveContainer = bought, InactiveContainer = bare, Active = false });
        entrance.Add(bought);
        entrance.Add(bare);
        var plain = line.Add(new TycoonItemView { RoomId = 1, ItemId = 2, ItemLevel = 1, Active = false });
        var opened = 0;
        line.OnFirstUnlock += _ => opened++;

        entrance.Init();
        plain.Init();
        entrance.ShowLock();
        Assert.True(entrance.Active && bare.Active && !bought.Active);
        Assert.False(plain.Active);

        entrance.Unlock();
        Assert.True(entrance.Unlocked && bought.Active && !bare.Active);
        Assert.Equal(1, opened);
    }
}
