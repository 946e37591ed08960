/*
 * Opens a jail room's purchase window and compares its effect text with figures worked out from
 * the same balance rows and math service that the game uses. The effect text joins three parts,
 * each followed by a space, so a part with nothing to show leaves only its space.
 */
namespace Brassvale.Game.Tests;

/// <summary>The purchase screen of a jail room: its three effects, its tabs and its mood cells.</summary>
public sealed class JailItemsWindowTests : IDisposable
{
    /// <summary>
    /// Giving both items the same parameter makes their savings add up on one room, which the cycle
    /// test depends on.
    /// </summary>
    private readonly JailStage _jail = new(balance: values =>
    {
        // Two kitchen items that shorten the cycle, both bought from the start.
        foreach (var row in values.TycoonRoomItems.Where(row => row is { RoomId: JailStage.Kitchen, ItemId: 1 or 2 }))
            (row.ParamType1, row.Value1) = (GameParamType.CycleDelay, 1);
    });

    public void Dispose() => _jail.Dispose();

    private EliteTycoonRoomItemsWindow Open(int roomId) =>
        _jail.Game.Open<EliteTycoonRoomItemsWindow>(_jail.Game.Get<TycoonRoomFactory>().GetById(roomId), null);

    private TycoonItem Item(int roomId, int itemId) => _jail.Game.Get<TycoonItemsFactory>().GetItem(roomId, itemId)!;

    [Fact]
    public void AnIncomeItemShowsItsCapacityItsIncomeWithWhatTheNextLevelAddsAndABlankForTheUnusedThird()
    {
        var window = Open(JailStage.Cells);
        var (item, math) = (Item(JailStage.Cells, 1), _jail.Game.Get<IMath>());
        var row = item.Config;
        // The same formula at the current level and one above; the difference is what the coloured
        // part must show.
        var (now, next) = (math.GetValue(row.ParamType1, item.Level, row.Value1, row.RoomId, 0),
            math.GetValue(row.ParamType1, item.Level + 1, row.Value1, row.RoomId, 0));
        var text = window.EffectText(item);

        Assert.StartsWith(GameParamType.Prisoner.ToParamText(), text);
        Assert.Contains($"{GameParamType.EliteSoft.ToParamText()}{now.ToFormattedString()}<color=", text);
        Assert.Contains($">+{(next - now).ToFormattedString()}</color> ", text);
        // One space closes the second effect and the other belongs to the empty third.
        Assert.EndsWith("</color>  ", text);
        Assert.Contains(text, _jail.Game.TextsOnScreen);
    }

    [Fact]
    public void ACycleItemShowsTheRoomsCycleAfterEveryBoughtItemsSaving()
    {
        var window = Open(JailStage.Kitchen);
        var (first, second, math) = (Item(JailStage.Kitchen, 1), Item(JailStage.Kitchen, 2), _jail.Game.Get<IMath>());
        Assert.True(first.Level > 0 && second.Level > 0);
        // What an item takes off the cycle at a given level.
        float Saving(TycoonItem item, int level) => math.GetValue(GameParamType.CycleDelay, level, item.Config.Value1, 0, 0);
        var cycle = _jail.Game.Get<TycoonRoomFactory>().GetById(JailStage.Kitchen)!.Config.CycleDelay;
        var seconds = "SS".ToLocalized();

        // Both items' savings come off, although the text is asked for the first alone, while the
        // rise concerns only the first. With a cycle of 10 and savings of 3 and 2 it shows 5; if
        // the next level saved 4, the rise would be 1.
        var shown = cycle - Saving(second, second.Level) - Saving(first, first.Level);
        var rise = Saving(first, first.Level + 1) - Saving(first, first.Level);
        // The leading space is the empty first effect; the two at the end close the second and the
        // empty third.
        Assert.Equal($" {GameParamType.CycleDelay.ToParamText()}{shown.ToFormattedString()}{seconds}"
            + $"<color={Theme.Good.ToHex()}>-{rise.ToFormattedString()}{seconds}</color>  ",
            window.EffectText(first));
    }

    [Fact]
    public void AJailRoomHasNoMoodSoItsTabsStayHidden()
    {
        var window = Open(JailStage.Kitchen);
        Assert.Equal(2, window.Tabs.Count);
        // The tabs are hidden through their parent, so they still exist and can be looked up.
        Assert.False(window.Tabs[0].Parent!.Active);
        Assert.Same(window.Tabs[1], window.GetTutorialTab(1));
        // Tab indexes start at zero, so 2 is past the end of the two tabs and gives null.
        Assert.Null(window.GetTutorialTab(2));
    }
}
