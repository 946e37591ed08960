namespace Brassvale.Game.Ui;

/// <summary>Sends the player to the store page for a required update, and stays open.</summary>
public sealed class UpdateVersionWindow : BaseWindow
{
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly IShell _shell = null!;

    public UpdateVersionWindow()
    {
        IgnoreAnimations = true;
        Dialog("UPDATE_VERSION_WINDOW_TITLE", Kit.Hero(Kit.Icon("AppIcon", 300)), Kit.Paragraph("UPDATE_VERSION_WINDOW_TEXT"),
            Kit.Button("UPDATE_VERSION_WINDOW_BUTTON", Theme.Buy).Width(640).Does(() => _shell.OpenLink(_settings.GooglePlayLink)))
                .WithoutClose();
    }
}
