/*
 * Turns a looped one-minute timer into a running total, kept in a global parameter and reported
 * together with the current event id after each minute.
 */
namespace Brassvale.Game.Events;

/// <summary>Counts the minutes played in event levels and reports each one.</summary>
public sealed class EventPlayTimeSystem(GameParamFactory paramFactory, GameProgressFactory progressFactory)
    : IInitGameLogic, IInitSceneObjects
{
    private const float Minute = 60;

    private GameParam _param = null!;
    private GameParam _eventId = null!;
    private GameProgress _timerProgress = null!;

    public float PlayMinutes => _param.Value;

    /// <summary>
    /// PlayMinutes and OnMinute both read this parameter, so it has to exist before either is used.
    /// </summary>
    public void InitGameLogic() =>
        _param = paramFactory.CreateParam(GameParamOwnerType.EventPlayTimeSystem, GameParamType.Timer, 0, global: true);

    public void InitSceneObjects()
    {
        _timerProgress = progressFactory.CreateProgress(GameProgressOwnerType.EventPlayTimeSystem, GameParamType.Timer, Minute, 1,
            looped: true, updatable: true, global: false, save: false, resetIfExist: true);
        _timerProgress.CompletedEvent += OnMinute;
        _eventId = paramFactory.CreateParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId, global: true);
    }

    private void OnMinute()
    {
        // Add the minute before reporting, so that the event carries the new total: going from 4
        // to 5 reports 5.
        _param.Change(1);
        AppEventProvider.TriggerEvent(GameEvents.EventOnlineTime, _eventId.IntValue, _param.IntValue);
    }
}
