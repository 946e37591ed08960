namespace Brassvale.Game.Store;

public sealed class InAppOffersSystem(IInAppSystem catalogue, WindowsSystem windows)
{
    /// <summary>Starts an offer's timer unless it is running.</summary>
    public void PlayInApp(int id) => catalogue.GetInAppById(id)?.Play();

    /// <summary>Starts a starter pack's countdown, shows its HUD button and opens its window.</summary>
    public void ShowStarterPack(int id)
    {
        PlayInApp(id);
        windows.GetGamePlayElements(GamePlayElement.StarterPackButton).OfType<StarterPackMainWindowButton>()
            .FirstOrDefault(button => button.Id == id)?.Show();
        if (windows.GetWindows<StarterPackWindow>().Find(window => window.Id == id) is { } window) windows.OpenWindow(window);
    }
}
