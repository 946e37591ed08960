/*
 * Loading steps that hand their work to the systems passed to their constructors. Most of those
 * with a body override Run and make their calls there in one pass; the consent step overrides
 * Start instead, because its result comes back through a callback. The steps without a body add
 * nothing to BaseComponent.
 */
namespace Brassvale.Game.Framework;

public sealed class ATTrackingStatusComponent(IConsent consent, IAdMediation mediation) : BaseComponent
{
    public override void Start()
    {
        Log.Info("START ATTrackingStatusBinding");
        // EndAfter is called only inside the answer, so the mediation has the player's choice
        // before this step ends.
        consent.Request(Resumed<bool>(answer =>
        {
            mediation.SetUserConsent(answer);
            EndAfter(120);
        }));
    }
}

public sealed class AnalyticsComponent(AnalyticsSystem analytics) : BaseComponent
{
    protected override void Run() => analytics.Connect();
}

// These four hold the places of a phone store's version check and services. Whatever the switches say, a desktop has none.
public sealed class UpdateVersionComponent : BaseComponent;

public sealed class GameServicesComponent : BaseComponent;

public sealed class GooglePlayInitComponent : BaseComponent;

public sealed class InitGoogleCloudComponent : BaseComponent;

public sealed class InitGameSystemsComponent(SaveSystem save, AdSystem ads, GameCamera camera, TimelineSystem timeline)
    : BaseComponent
{
    protected override void Run()
    {
        save.Init();
        ads.Init();
        camera.Init();
        timeline.Init();
    }
}

public sealed class SnapshotLoaderComponent(SaveSystem save) : BaseComponent
{
    protected override void Run() => save.LoadSnapshot();
}

public sealed class SaveDataLoaderComponent(SaveSystem save) : BaseComponent
{
    protected override void Run() => save.LoadData();
}
