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
            using var game = screen.Launch(Folder);
            try
            {
                var window = screen.WindowOf(game);
                Assert.Equal(new DesktopRect(0, 0, 1280, 800), screen.Inner(window));

                // Drawn and running: the loading ends in the game's own time, and nothing is logged amiss.
                Thread.Sleep(3000);
                Assert.False(game.HasExited, "The game stopped.");
                screen.Tool("xdotool", "windowclose", window);
                Assert.True(game.WaitForExit(30_000), "The game did not end.");
                Assert.Equal(0, game.ExitCode);
            }
            finally
            {
                if (!game.HasExited) game.Kill();
                game.WaitForExit();
            }

            var log = File.ReadAllText(Path.Combine(DataFolder.Under(Folder), "brassvale.log"));
            Assert.DoesNotContain("[ERR]", log);
            Assert.DoesNotContain("allocate", log);
            Assert.Equal(new WindowPlacement(0, 0, 1280, 800), WindowPlacement.Load(DataFolder.Under(Folder)));
        }
    }

    [MountFact]
    public void AWriteTheFullDiskRefusesKeepsTheLastPlace()
    {
        var disk = Path.Combine(Folder, "disk");
        Directory.CreateDirectory(disk);
        Assert.Equal(0, Mounting.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk));
        try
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
        }
        finally
        {
            Mounting.Run("umount", "-l", disk);
        }
    }
}
