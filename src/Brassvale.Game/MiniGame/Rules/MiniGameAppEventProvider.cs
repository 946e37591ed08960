/*
 * Passes events from static methods to the tutorial and analytics objects that the last
 * constructed instance left in static fields. Each route also needs its own switch in the
 * settings; when that is off, or nothing has been constructed since a reset, the event is dropped
 * silently.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The chase's own router of game events, to its tutorial or to analytics. The newest scene's instance serves.</summary>
public sealed class MiniGameAppEventProvider
{
    private static ProjectSettings? _settings;
    private static AnalyticsSystem? _analytics;
    private static ITutorial? _tutorial;

    static MiniGameAppEventProvider() => Statics.OnReset(() => (_settings, _analytics, _tutorial) = (null, null, null));

    /// <summary>
    /// Construction alone connects the static methods; nobody has to keep the instance.
    /// </summary>
    public MiniGameAppEventProvider(ProjectSettings settings, AnalyticsSystem analytics, ITutorial tutorial) =>
        (_settings, _analytics, _tutorial) = (settings, analytics, tutorial);

    public static void TriggerEvent(AppEventType type, GameEvents gameEvent, params object?[] list)
    {
        switch (type)
        {
            case AppEventType.Tutorial when _settings is { Tutorial: true }:
                _tutorial?.OnAction(gameEvent, list);
                break;
            case AppEventType.Analytics when _settings is { Analytics: true }:
                _analytics?.SendEvent(gameEvent, list);
                break;
        }
    }

    /// <summary>
    /// Offers the event to both routes, tutorial first, and each still checks its own switch.
    /// </summary>
    public static void TriggerEvent(GameEvents gameEvent, params object?[] list)
    {
        TriggerEvent(AppEventType.Tutorial, gameEvent, list);
        TriggerEvent(AppEventType.Analytics, gameEvent, list);
    }
}
