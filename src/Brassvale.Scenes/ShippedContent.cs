namespace Brassvale.Scenes;

/// <summary>The configuration that ships with the game, read before the game starts on it.</summary>
public sealed record ShippedContent(ProjectSettings Settings, GameBalanceConfigs Balance, Localization Texts, GameResources Resources)
{
    /// <summary>Binds each part the host has not bound already.</summary>
    public void BindTo(Container services)
    {
        Offer(Settings);
        Offer(Balance);
        Offer(Texts);
        Offer(Resources);

        void Offer<T>(T part) where T : class => _ = services.TryResolve<T>() ?? services.BindInstance(part);
    }
}
