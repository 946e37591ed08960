namespace Brassvale.Game.Store;

public interface IInAppAvailableListener
{
    /// <summary>The platform store has become ready.</summary>
    void OnInAppAvailable();
}
