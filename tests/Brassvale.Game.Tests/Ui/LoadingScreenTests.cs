/*
 * Compares pictures of the interface byte by byte to show that skipping layout and drawing under
 * the loading screen changes nothing visible. Picture renders the interface to a bitmap, and
 * WithoutCovers runs a drawing with every ScreenCover switched off, so that what lies beneath is
 * drawn too. One test compares the loading screen with and without covers; the other plays the
 * same start twice through FirstOpenings and compares the windows opened afterwards.
 */
using SkiaSharp;

namespace Brassvale.Game.Tests;

/// <summary>
/// The loading screen hides the level's interface, which is then neither drawn nor laid out: each window is laid out
/// when it first opens instead, and must look as it did when everything was laid out under the loading screen.
/// </summary>
public class LoadingScreenTests
{
    [Fact]
    public void Every_loading_screen_looks_the_same_without_the_interface_drawn_beneath_it()
    {
        using var game = HeadlessGame.Start();
        game.Open<StatisticWindow>();
        game.Run(1);
        var (loading, level) = (game.Windows.GetWindow<LoadingWindow>()!, Picture());
        foreach (var state in new[] { LoaderState.GameLoading, LoaderState.NextLevelLoading, LoaderState.LevelLoading,
                     LoaderState.LoadingMiniGame, LoaderState.EliteEventEnter })
        {
            loading.StartLoading(state);
            var covered = Picture();
            // Without this, a loading screen that never came up would pass the next comparison.
            Assert.NotEqual(level, covered);
            Assert.Equal(covered, WithoutCovers(loading, Picture));
            loading.EndLoading();
        }
    }

    [Fact]
    public void A_window_laid_out_when_it_first_opens_looks_as_one_laid_out_during_the_load()
    {
        Assert.Equal(FirstOpenings(layOutDuringLoad: true), FirstOpenings(layOutDuringLoad: false));
    }

    private static List<byte[]> FirstOpenings(bool layOutDuringLoad)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { WaitForPlay = false });
        // The start does not wait for play, so the game is run by hand to the moment when the
        // level's interface exists but the loading screen still covers it.
        game.RunUntil(() => SceneManager.Loaded.Count > 1 && game.Get<LevelUI>() is not null);
        var loading = game.Windows.GetWindow<LoadingWindow>()!;
        Assert.True(loading.IsLive);
        // The picture is thrown away; drawing without covers is done for its effect, which is to
        // lay the interface out early.
        if (layOutDuringLoad) WithoutCovers(loading, Picture);
        game.RunUntil(() => game.IsPlaying);
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        game.Run(0.5f);
        game.CloseWindows();

        // The first picture is the level with no window open, so the list holds seven: that one
        // and one for each window, in opening order.
        List<byte[]> pictures = [Picture()];
        foreach (var open in new Action[]
                 {
                     () => game.Open<GameSettingsWindow>(), () => game.Open<StatisticWindow>(), () => game.Open<StoreWindow>(),
                     () => game.Open<CharactersCardsWindow>(), () => game.Open<RoomCardsWindow>(), () => game.Open<MailboxWindow>(),
                 })
        {
            open();
            game.Run(1);
            pictures.Add(Picture());
            game.CloseWindows();
            game.Run(1);
        }

        return pictures;
    }

    /// <summary>
    /// The finally block brings the covers back even when the drawing throws. It enables all of
    /// them, whatever their state was before.
    /// </summary>
    private static T WithoutCovers<T>(LoadingWindow loading, Func<T> draw)
    {
        var covers = loading.FindAll<ScreenCover>(includeInactive: true);
        covers.ForEach(cover => cover.Enabled = false);
        try
        {
            return draw();
        }
        finally
        {
            covers.ForEach(cover => cover.Enabled = true);
        }
    }

    // The interface alone, on a clear screen: the world takes no part in this.
    private static byte[] Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        UiRenderer.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }
}
