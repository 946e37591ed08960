using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>A log that the disk has no room for costs its own lines, never the game.</summary>
public class FullDiskLogTests : TempFolder
{
    private const int Page = 4096;

    [MountFact]
    public void ALogOnAFullDiskIsWrittenAndClosedWithoutAFault()
    {
        Mounting.OnSmallDisk(Folder, "1m", disk =>
        {
            var folder = DataFolder.Under(disk);
            Directory.CreateDirectory(folder);
            var log = new LogFile(folder);
            log.Write(LogLevel.Info, "Written while there was room", null);
            Mounting.Fill(Path.Combine(disk, "filler"));

            // Far more than is left, errors with their stacks among it, and then closed as the game closes it.
            for (var line = 0; line < 2000; line++)
                log.Write(LogLevel.Error, $"Line {line} {new string('x', 200)}", new IOException("No space left on device"));
            log.Dispose();
            Assert.Contains("Written while there was room", File.ReadAllText(Path.Combine(folder, DeviceInfo.LogName)));
        });
    }

    [ScreenMountFact]
    public void TheShippedGamePlaysOnAndClosesWellOnALogThatCannotBeWritten()
    {
        var save = DataFolder.Under(Folder);
        using (var store = new SqliteStore(save))
        using (var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() }))
        {
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        // The log lies on a disk of its own, full to its last byte: not one more line of it can be written.
        Mounting.OnSmallDisk(Folder, "64k", disk =>
        {
            var full = Path.Combine(disk, DeviceInfo.LogName);
            File.WriteAllText(full, new string('.', Page - 1) + "\n");
            Mounting.Fill(Path.Combine(disk, "filler"));
            var log = Path.Combine(save, DeviceInfo.LogName);
            File.WriteAllText(log, "");
            Assert.Equal(0, Mounting.Run("mount", "--bind", full, log));
            try
            {
                using var screen = new VirtualScreen(1280, 800, windowManager: false);
                screen.PlayAndClose(Folder, (game, _) =>
                {
                    // Played through two autosaves, the game ends well when closed.
                    var launched = DateTimeOffset.UtcNow;
                    VirtualScreen.Until(() => SavedAt(Folder) >= launched.AddSeconds(SaveSystem.SAVE_TIME), "The game never saved while it played.");
                    Assert.False(game.HasExited, "The game stopped on a log that cannot be written.");
                });
                Assert.Equal(Page, new FileInfo(full).Length);
            }
            finally
            {
                Mounting.Run("umount", "-l", log);
            }
        });

        using var saved = new SqliteStore(save);
        using var again = HeadlessGame.Start(new HeadlessOptions { Store = saved, Now = TimeProvider.System.GetUtcNow() });
        Assert.Equal(70, again.Get<GlobalCurrencySystem>().Hard.IntValue);
    }

    private static DateTimeOffset SavedAt(string dataHome) =>
        DateTimeOffset.FromUnixTimeSeconds(long.Parse(RealGame.Stored(dataHome, SaveSystem.KEY_LAST_MODIFY_DATE) is { Length: > 0 } s ? s : "0"));
}

/// <summary>For a test of the real window on a small disk of its own.</summary>
internal sealed class ScreenMountFactAttribute : FactAttribute
{
    public override string? Skip => ScreenTheoryAttribute.NoScreen ?? new MountFactAttribute().Skip;
}
