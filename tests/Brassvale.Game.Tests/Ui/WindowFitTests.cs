/*
 * Opens windows in a headless game and measures their frames in screen pixels. Each test steps the
 * game once after opening, before it reads a rectangle.
 */
namespace Brassvale.Game.Tests;

/// <summary>Windows whose lists may be short take the room of their content, and long ones still fit the screen.</summary>
public sealed class WindowFitTests
{
    private static readonly UiRect Screen = new(Vector2.Zero, new Vector2(1280, 800));

    /// <summary>
    /// Two opposite corners inside mean that the whole rectangle is inside. The half pixel forgives
    /// rounding: a left edge at -0.4 passes, one at -0.6 does not.
    /// </summary>
    private static bool OnScreen(UiRect rect) => Screen.Inflated(0.5f).Contains(rect.Min) && Screen.Inflated(0.5f).Contains(rect.Max);

    [Fact]
    public void TheMailboxGrowsWithItsMessagesUpToTheScreenThenScrolls()
    {
        using var game = HeadlessGame.Start();
        game.WithoutUnlockGifts();
        var mailbox = game.Get<MailboxSystem>();
        mailbox.SetData(0, 1, claim: false, read: false, removed: false);
        mailbox.SetData(1, 2, claim: false, read: false, removed: false);
        var window = game.Open<MailboxWindow>();
        game.Step();
        var few = window.Frame.ScreenRect;
        // Three quarters of 800 is 600 pixels, and the list page height is the lower bound, so a
        // short list gives neither a full-height frame nor a cramped one.
        Assert.True(few.Height < Screen.Height * 0.75f, $"two messages in a frame {few.Height}px tall");
        Assert.True(window.Frame.Size.Y >= Theme.ListPageHeight - 0.5f);
        game.CloseWindows();

        // Messages 0 and 1 are set already, so this fills the remaining rows, with the second
        // argument alternating between 1 and 2.
        for (var id = 2; id < window.Items.Count; id++) mailbox.SetData(id, 1 + id % 2, claim: false, read: false, removed: false);
        game.Open<MailboxWindow>();
        game.Step();
        var many = window.Frame.ScreenRect;
        Assert.True(many.Height > few.Height && OnScreen(many), $"{many} on the screen");
        var scroll = window.FindAll<ScrollView>()[0];
        Assert.True(scroll.CanScroll);
        Assert.True(OnScreen(window.ClaimAllButton.ScreenRect));
    }

    [Fact]
    public void ThePetWindowKeepsItsSizeFromTabToTab()
    {
        using var game = HeadlessGame.Start();
        game.Get<PetSystem>().AddPet(1);
        game.Run(1);
        var window = game.Open<PetInfoWindow>();
        game.Step();
        var sizes = new List<UiRect>();
        foreach (var tab in window.Tabs)
        {
            game.Click(tab);
            sizes.Add(window.Frame.ScreenRect);
        }

        Assert.Equal(3, sizes.Count);
        // Whole rectangles are compared, so a frame that keeps its size but moves also fails.
        Assert.All(sizes, size => Assert.Equal(sizes[0], size));
        // The training page is the tallest: its button ends the panel, with no empty band below it.
        var slack = window.TrainButton.ScreenRect.Min.Y - sizes[0].Min.Y;
        Assert.InRange(slack, 0, 40);
    }
}
