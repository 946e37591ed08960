using System.Diagnostics;

namespace Brassvale.Tools;

/// <summary>A save of the last location fully built, played in a process of its own so that its figures are its own.</summary>
internal static class BuiltStation
{
    public static int RunIn(string command, params string[] arguments) => RunIn([[command, .. arguments]]);

    /// <summary>Each command in turn on the same save, as long as each succeeds.</summary>
    public static int RunIn(IReadOnlyList<string[]> commands)
    {
        var folder = Directory.CreateTempSubdirectory("brassvale-station-");
        try
        {
            using (var store = new SqliteStore(folder.FullName))
            using (var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() }))
            {
                game.GoToLocation(LevelCheck.LocationCount);
                game.SetRank(game.Balance.RankConfigs[^1].Id);
                game.BuildEverything();
                Runtime.Quit();
            }

            foreach (var (command, arguments) in commands.Select(command => (command[0], command[1..])))
            {
                using var measuring = Process.Start("dotnet", [typeof(BuiltStation).Assembly.Location, command, folder.FullName, .. arguments]);
                measuring.WaitForExit();
                if (measuring.ExitCode != 0) return measuring.ExitCode;
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Opens the window on the save and waits until the station plays.</summary>
    public static DesktopApp Open(string folder)
    {
        var app = new DesktopApp(folder);
        do app.Frame();
        while (Runtime.IsLoading);
        return app;
    }

    /// <summary>Closes what the game opens by itself, as a player idling would.</summary>
    public static void CloseWindows() => SceneManager.Loaded[^1].Container.Resolve<WindowsSystem>().GetOpenedWindow()?.Close();
}
