namespace Brassvale.Game.Tests;

/// <summary>A button that a tutorial holds back looks it, and looks live again once the tutorial lets it go.</summary>
public sealed class HeldBackLookTests
{
    [Theory]
    [InlineData(450, Language.DE)]
    [InlineData(1280, Language.PT)]
    public void While_the_first_tutorial_marks_an_item_cell_the_rooms_buy_button_looks_held_back_until_the_cell_is_tapped(int width,
        Language language)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Width = width, Height = 800, Language = language });
        TycoonRoomItemsWindow? window = null;
        game.FollowTutorial(until: () => (window = game.Windows.GetWindow<TycoonRoomItemsWindow>()) is { IsLive: true }
            && BaseButton.AllowedButton is { } allowed && window.FindAll<TycoonRoomItemsWindowItem>().Any(item => item.Button == allowed));
        game.Run(0.5f);
        var (cell, buy) = (BaseButton.AllowedButton!, window!.UpgradeItemButton);
        Assert.True(buy is { IsLive: true, Interactable: true });

        // On the whole screen only the marked cell looks as if it took a press.
        var pressable = Covering.Pressable().Where(button => button.Interactable).ToList();
        Assert.Contains(buy, pressable);
        Assert.Equal([Covering.Words(cell)], pressable.Where(button => !button.Grey && (button == cell || !cell.IsUnder(button))).Select(Covering.Words));
        var level = window.SelectedItem!.Level;
        game.Click(buy);
        Assert.Equal(level, window.SelectedItem!.Level);

        game.Click(cell);
        Assert.False(buy.Grey);
        game.FollowTutorial();
        game.CloseWindows();
        Assert.DoesNotContain(Covering.Pressable(), button => button.Grey);
    }
}
