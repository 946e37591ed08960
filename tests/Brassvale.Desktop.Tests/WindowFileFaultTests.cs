namespace Brassvale.Desktop.Tests;

/// <summary>A window.json that would stop the game, or that a full disk would empty.</summary>
public class WindowFileFaultTests : TempFolder
{
    private string Kept => Path.Combine(DataFolder.Under(Folder), "window.json");

    /// <summary>Without a window manager nothing else shrinks it: the game itself keeps the window to the screen, start after start.</summary>
    [ScreenTheory]
    [InlineData(100_000)]
    [InlineData(int.MaxValue)]
    public void AKeptSizeTheScreenCannotHoldOpensAtTheScreensSizeAndIsKeptSo(int size)
    {
        Directory.CreateDirectory(DataFolder.Under(Folder));
        File.WriteAllText(Kept, $"{{\"X\":0,\"Y\":0,\"Width\":{size},\"Height\":{size}}}");
        using var screen = new VirtualScreen(1280, 800, windowManager: false);
        for (var start = 0; start < 2; start++)
        {
            screen.PlayAndClose(Folder, (game, window) =>
            {
                Assert.Equal(new DesktopRect(0, 0, 1280, 800), screen.Inner(window));

                // Drawn and running: the loading ends in the game's own time, and nothing is logged amiss.
                Thread.Sleep(3000);
                Assert.False(game.HasExited, "The game stopped.");
            });

            var log = File.ReadAllText(Path.Combine(DataFolder.Under(Folder), "brassvale.log"));
            Assert.DoesNotContain("[ERR]", log);
            Assert.DoesNotContain("allocate", log);
            Assert.Equal(new WindowPlacement(0, 0, 1280, 800), WindowPlacement.Load(DataFolder.Under(Folder)));
        }
    }

    /// <summary>A link put where the game makes a draft, or in place of its analytics, would send its writing anywhere.</summary>
    [ScreenFact]
    public void NoDraftNorTheAnalyticsLogIsWrittenThroughALinkThatStandsInItsPlace()
    {
        var data = DataFolder.Under(Folder);
        var outside = Path.Combine(Folder, "outside");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        string[] linked = ["window.json.new", "analytics.log", "save.db.new", "save.db.new-journal", "save.backup.db.new", "save.backup.db.new-journal"];
        foreach (var name in linked)
        {
            File.WriteAllText(Path.Combine(outside, name), "not the game's");
            File.CreateSymbolicLink(Path.Combine(data, name), Path.Combine(outside, name));
        }

        using var screen = new VirtualScreen(1280, 800, windowManager: false);

        // The first save of a new game also makes its first good copy.
        screen.PlayAndClose(Folder, (_, _) => VirtualScreen.Until(() => File.Exists(Path.Combine(data, "save.backup.db")), "The game never saved."));

        Assert.All(linked, name => Assert.Equal("not the game's", File.ReadAllText(Path.Combine(outside, name))));
        Assert.All((string[])["window.json", "analytics.log", "save.db", "save.backup.db"], name =>
        {
            var file = new FileInfo(Path.Combine(data, name));
            Assert.True(file is { Exists: true, LinkTarget: null, Length: > 0 }, $"{name} is no file of the game's own.");
        });
        Assert.NotNull(WindowPlacement.Load(data));
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(data, "brassvale.log")));
    }

    [MountFact]
    public void AWriteTheFullDiskRefusesKeepsTheLastPlace()
    {
        Mounting.OnSmallDisk(Folder, "64k", disk =>
        {
            var last = new WindowPlacement(300, 150, 700, 1000);
            last.Save(disk);
            var before = File.ReadAllBytes(Path.Combine(disk, "window.json"));
            Mounting.Fill(Path.Combine(disk, "filler"));

            new WindowPlacement(1200, 400, 900, 820, Maximised: true).Save(disk);

            Assert.Equal(before, File.ReadAllBytes(Path.Combine(disk, "window.json")));
            Assert.Equal(last, WindowPlacement.Load(disk));
            Assert.Equal(["filler", "window.json"], Directory.GetFiles(disk).Select(Path.GetFileName).Order());
            Assert.Contains(Logged, line => line.Message.StartsWith("The window's place could not be kept"));
        });
    }
}
