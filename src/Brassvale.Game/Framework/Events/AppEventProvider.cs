/*
 * Gives static access to the receivers of game events, so that callers need no reference to a
 * level. Constructing an instance only fills the static fields, and both TriggerEvent overloads
 * read them. Before the first instance, and after a Statics reset, events are dropped silently.
 */
namespace Brassvale.Game.Framework;

/// <summary>Carries game events to analytics, tasks and the tutorial of the level that was created last.</summary>
public sealed class AppEventProvider
{
    private static ProjectSettings? _settings;
    private static AnalyticsSystem? _analytics;
    private static ITaskSystem? _tasks;
    private static ITutorial? _tutorial;

    static AppEventProvider() => Statics.OnReset(() => (_settings, _analytics, _tasks, _tutorial) = (null, null, null, null));

    /// <summary>
    /// All four fields are replaced together: a level without tasks or a tutorial sets them to
    /// null, so those of the level before get no more events.
    /// </summary>
    public AppEventProvider(ProjectSettings settings, AnalyticsSystem analytics, ITaskSystem? tasks = null,
        ITutorial? tutorial = null) =>
        (_settings, _analytics, _tasks, _tutorial) = (settings, analytics, tasks, tutorial);

    public static void TriggerEvent(AppEventType type, GameEvents gameEvent, params object?[] list)
    {
        switch (type)
        {
            case AppEventType.Analytics:
                _analytics?.SendEvent(gameEvent, list);
                break;
            case AppEventType.Tasks:
                _tasks?.OnTaskAction(gameEvent, list);
                break;
            // With tutorials off or no settings, no case matches and the event is dropped.
            case AppEventType.Tutorial when _settings is { Tutorial: true }:
                _tutorial?.OnAction(gameEvent, list);
                break;
        }
    }

    /// <summary>To all three, and to the tutorial even when tutorials are switched off.</summary>
    public static void TriggerEvent(GameEvents gameEvent, params object?[] list)
    {
        _analytics?.SendEvent(gameEvent, list);
        _tasks?.OnTaskAction(gameEvent, list);
        _tutorial?.OnAction(gameEvent, list);
    }
}
