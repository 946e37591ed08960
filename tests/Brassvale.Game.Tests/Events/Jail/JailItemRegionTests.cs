namespace Brassvale.Game.Tests;

/// <summary>An event room's window lists the items of the event's region and those before it, and no later ones.</summary>
public sealed class JailItemRegionTests
{
    [Fact]
    public void AnItemOfALaterRegionIsNotListed()
    {
        var later = 0;
        using var jail = new JailStage(balance: values =>
        {
            var row = values.TycoonRoomItems.Last(row => row.RoomId == JailStage.Kitchen);
            (row.Region, later) = (99, row.ItemId);
        });
        var kitchen = jail.Game.Get<TycoonRoomFactory>().GetById(JailStage.Kitchen);
        var window = jail.Game.Open<EliteTycoonRoomItemsWindow>(kitchen, null);

        Assert.Null(window.GetItem(later));
        Assert.NotNull(window.GetItem(1));
        Assert.Empty(jail.Game.TakeErrors());
    }
}
