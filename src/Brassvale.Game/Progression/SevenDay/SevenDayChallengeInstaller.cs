namespace Brassvale.Game.Progression;

/// <summary>
/// Carries the seven-day challenge in a station, after the station's own systems. The challenge comes before its
/// rewards, which read its score when they start.
/// </summary>
public sealed class SevenDayChallengeInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SevenDayChallengeSystem>();
        Container.Bind<SevenDayChallengeRewardSystem>();
        Container.Bind<SevenDayChallengeTaskSystem>();
        Container.Bind<SevenDayChallengeTaskLogicSystem>();
        Container.Bind<SevenDayChallengeTimeSystem>();
        Container.Bind<SevenDayChallengeTaskTutorialSystem>();
        if (Node.Find<SevenDayChallengeMainWindowButton>(includeInactive: true) is { } button) Container.BindInstance(button);
    }
}
