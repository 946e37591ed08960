namespace Brassvale.Scenes;

/// <summary>
/// Starts the game on a host's services. A host binds <see cref="IKeyValueStore"/>, <see cref="IAudio"/>, <see
/// cref="DeviceInfo"/>,
/// <see cref="IShell"/> and <see cref="IServerClock"/>, and may bind any of the others in place of the local one.
/// </summary>
public static class GameHost
{
    public static void Start(Container services)
    {
        GameAssets.Register();
        Open(services);
    }

    /// <summary>Starts on what <see cref="PrepareAsync"/> made.</summary>
    public static void Start(Container services, ShippedContent content)
    {
        content.BindTo(services);
        Open(services);
    }

    /// <summary>
    /// Makes every asset known and reads the configuration on other threads, since none of it needs the host: a host
    /// starts this before it sets itself up. The save's serializer is made ready beside them, for the load to come.
    /// </summary>
    /// <param name="withAssets">Runs once the assets are known, before the task ends; it may read but not add sprites.</param>
    public static async Task<ShippedContent> PrepareAsync(Action? withAssets = null)
    {
        var configuration = Task.Run(() => (ProjectSettings.Load(), GameBalanceConfigs.Load(), Localization.Load()));
        ThreadPool.QueueUserWorkItem(_ => Json.Prepare());
        await Task.Run(GameAssets.Register);
        var beside = Task.Run(() => withAssets?.Invoke());
        var (settings, balance, texts) = await configuration;
        var resources = Resources();
        await beside;
        return new(settings, balance, texts, resources);
    }

    /// <summary>Binds the configuration, freshly loaded, and the local services, as far as they are not bound yet.</summary>
    public static void AddLocalServices(Container services)
    {
        Offer(ProjectSettings.Load);
        Offer(GameBalanceConfigs.Load);
        Offer(Localization.Load);
        Offer(Resources);

        Offer(() => new Haptics());
        Offer<IConsent>(() => new NoConsent());
        Offer<IAdMediation>(() => new NoAdMediation());
        Offer<IRemoteSettings>(() => new DefaultRemoteSettings());
        Offer<INotifications>(() => new LoggedNotifications());
        Offer<ICloud>(() => new NoCloud());
        Offer<IProductStore>(() => new DemoStore(() => services.Resolve<Localization>().Get("DEMO_PRICE_MARK")));
        Offer<IRewardedVideo>(() => new SafetyNoticeVideo());

        // It serves as all four analytics back ends, except those that the host bound before it.
        Offer(() => new AnalyticsFile(Path.Combine(services.Resolve<DeviceInfo>().DataFolder, "analytics.log")));

        void Offer<T>(Func<T> create) where T : class => _ = services.TryResolve<T>() ?? services.BindInstance(create());
    }

    private static void Open(Container services)
    {
        AddLocalServices(services);
        SceneManager.LoadMain(SceneSystem.MainScene, services);
    }

    private static GameResources Resources() => new GameResources().WithActors().WithPets().WithRunner();
}
