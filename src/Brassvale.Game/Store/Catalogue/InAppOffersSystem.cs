namespace Brassvale.Game.Store;

public sealed class InAppOffersSystem(IInAppSystem catalogue)
{
    /// <summary>Starts an offer's timer unless it is running.</summary>
    public void PlayInApp(int id) => catalogue.GetInAppById(id)?.Play();
}
