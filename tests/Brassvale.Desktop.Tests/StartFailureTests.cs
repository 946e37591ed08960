using System.Text.RegularExpressions;
using Brassvale.Scenes;
using SkiaSharp;

namespace Brassvale.Desktop.Tests;

/// <summary>The game in its window, on the save on disk, when a step of its start throws.</summary>
public partial class StartFailureTests : TempFolder
{
    private static readonly string[] SaveFiles = ["save.db", "save.backup.db"];

    private string Save => DataFolder.Under(Folder);

    [ScreenFact]
    public void AStartThatCannotFinishSaysSoInTheWindowAndLeavesBothSaveFilesAsTheyWere()
    {
        var files = PlayedSave();
        var log = Path.Combine(Save, DeviceInfo.LogName);
        for (var start = 1; start <= 2; start++)
        {
            var logged = new FileInfo(log) is { Exists: true } before ? before.Length : 0;
            using (var app = new DesktopApp(Save))
            {
                // Once the save is read, the scene of the station fails to come.
                var project = SceneManager.Loaded[0].Container;
                project.Resolve<LevelLoaderComponent>().OnEnd += () => throw new InvalidOperationException("A loading step failed");
                var failed = project.Resolve<WindowsSystem>().GetWindow<LoadFailedWindow>()!;
                Frames(app, () => failed.IsLive, "The window never told that the start failed.");
                Frames(app, () => false, "", seconds: 1);

                Assert.Equal(["Loading stopped", "Something went wrong and the game could not finish starting.",
                    "Your save is kept as it was before the loading began.", "What went wrong is written in the game's log:", log,
                    "Close the game"], failed.FindAll<UiLabel>().Where(label => label.IsLive).Select(label => label.Text));

                // It is drawn in the window, and its button closes the game through the display.
                var window = VirtualScreen.ToolOn(Display, "xdotool", "search", "--onlyvisible", "--name", "^Brassvale$").Split('\n')[0];
                // The interface counts up from the bottom, the display down from the top.
                var edge = failed.CloseGameButton.ScreenRect;
                var (x, y) = ((int)edge.Center.X, Screen.Height - (int)edge.Center.Y);
                var shown = Shown(window, (int)(edge.Min.X + edge.Width * 0.1f), y);
                var alert = Theme.Alert.ToSkia();
                Assert.True(Math.Abs(shown.Red - alert.Red) + Math.Abs(shown.Green - alert.Green) + Math.Abs(shown.Blue - alert.Blue) < 60,
                    $"The button's edge shows {shown}, not the colour of its kind {alert}.");
                VirtualScreen.ToolOn(Display, "xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                Frames(app, () => Runtime.QuitRequested, "The button did not close the game.");
            }

            Assert.Equal(files, SaveFiles.Select(file => File.ReadAllBytes(Path.Combine(Save, file))));
            Assert.Single(StoppedLines().Matches(RealGame.LogSince(log, logged)));
        }

        // Without the fault, the next start plays on at what was saved.
        AssertPlaysOn();
    }

    [ScreenFact]
    public void AStartThatFailsBeforeItsLoadingIsToldInABoxWithTheLogAndLeavesBothSaveFilesAsTheyWere()
    {
        var files = PlayedSave();
        var log = Path.Combine(Save, DeviceInfo.LogName);
        var logged = new FileInfo(log) is { Exists: true } before ? before.Length : 0;

        // The main scene itself cannot be built: there is no loading screen yet to say so on.
        var told = Assert.Throws<StartException>(() => new DesktopApp(Save,
            () => SceneManager.Register(SceneSystem.MainScene, _ => throw new InvalidOperationException("The main scene failed"))));
        Assert.True(told.ShowInBox);
        Assert.Equal($"Etwas ist schiefgelaufen, das Spiel konnte nicht fertig starten.\nDein Spielstand bleibt so, wie er vor dem Laden war.\n"
            + $"Was schiefging, steht im Protokoll des Spiels:\n{log}", told.TextIn("de"));
        Assert.StartsWith("Something went wrong and the game could not finish starting.", told.Message);
        var written = RealGame.LogSince(log, logged);
        Assert.Contains("[ERR] The game could not start", written);
        Assert.Contains("The main scene failed", written);
        Assert.Equal(files, SaveFiles.Select(file => File.ReadAllBytes(Path.Combine(Save, file))));

        // The folder is free again, and the next start plays on at what was saved.
        AssertPlaysOn();
    }

    /// <summary>A station played to 70 gems and closed: its two save files as they stand.</summary>
    private List<byte[]> PlayedSave()
    {
        using (var store = new SqliteStore(Save))
        using (var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() }))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        return SaveFiles.Select(file => File.ReadAllBytes(Path.Combine(Save, file))).ToList();
    }

    private void AssertPlaysOn()
    {
        using var saved = new SqliteStore(Save);
        using var again = HeadlessGame.Start(new HeadlessOptions { Store = saved, Now = TimeProvider.System.GetUtcNow() });
        Assert.Equal(70, again.Get<GlobalCurrencySystem>().Hard.IntValue);
    }

    private static string Display => Environment.GetEnvironmentVariable("DISPLAY")!;

    internal static void Frames(DesktopApp app, Func<bool> until, string failure, float seconds = 60)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!until())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
            {
                Assert.True(failure == "", failure);
                return;
            }

            app.Frame();
        }
    }

    /// <summary>The colour that the display shows at a point of the window.</summary>
    private static SKColor Shown(string window, int x, int y)
    {
        var picture = Path.GetTempFileName() + ".png";
        try
        {
            VirtualScreen.ToolOn(Display, "import", "-window", window, picture);
            using var bitmap = SKBitmap.Decode(picture);
            return bitmap.GetPixel(x, y);
        }
        finally
        {
            File.Delete(picture);
        }
    }

    [GeneratedRegex(@"\[ERR\] The loading \(GameLoading\) stopped at LevelLoaderComponent")]
    private static partial Regex StoppedLines();
}
