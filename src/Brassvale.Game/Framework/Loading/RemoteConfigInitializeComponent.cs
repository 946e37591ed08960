namespace Brassvale.Game.Framework;

/// <summary>
/// Selects the balance and fetches the remote settings. Whatever goes wrong, loading goes on with the defaults.
/// </summary>
public sealed class RemoteConfigInitializeComponent(
    GameBalanceConfigs balance, ProjectSettings settings, AnalyticsSystem analytics, IPlatformServices platform,
    IRemoteSettings remote) : BaseComponent
{
    private const int FramesBetweenChecks = 60;

    private int _checksLeft = 3;

    public override void Start()
    {
        balance.SetDefaultBalance();
        if (settings.UseRemoteConfig) CheckReadiness();
        else End();
    }

    private void CheckReadiness()
    {
        if (analytics.PlatformServicesReady) Fetch();
        else if (_checksLeft-- > 0) InvokeSystem.StartExternalInvoke(CheckReadiness, FramesBetweenChecks);
        else End();
    }

    private void Fetch()
    {
        if (settings.Cheats)
        {
            platform.RequestInstallationToken(token =>
            {
                if (token != null) Log.Info("Installations token arrived");
            });
        }

        remote.EnsureInitialized(Resumed(() =>
        {
            Log.Info("Fetching data...");
            remote.Fetch(TimeSpan.Zero, Resumed<FetchStatus>(FetchComplete));
        }));
    }

    private void FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Success)
        {
            remote.Activate(Resumed(OnActivated));
            return;
        }

        Log.Info(status == FetchStatus.Pending
            ? "Retrieval hasn't finished." : $"FetchComplete was unsuccessful\nLastFetchStatus: {status}");
        End();
    }

    private void OnActivated()
    {
        Log.Info($"Remote data loaded and ready for use. Last fetch time {remote.LastFetchTime}.");
        foreach (var (key, value) in remote.Values) Log.Info($"Remote config pair: [{key}, {value}]");
        End();
    }
}
