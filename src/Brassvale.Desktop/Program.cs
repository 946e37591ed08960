/*
 * Runs the game until it quits; a failed start is reported and exits with 1.
 */
using Brassvale.Desktop;

try
{
    using var app = new DesktopApp(DataFolder.Default);
    app.Run();
    return 0;
}
catch (StartException e)
{
    Console.Error.WriteLine($"Brassvale: {e.Message}");
    if (e.ShowInBox) GameWindow.ShowMessage(e.TextIn(GameWindow.PreferredLanguage()));
    return 1;
}
