/*
 * Adds one to the start counter at every scene initialisation and sets up a looping timer of 60
 * seconds, whose completion adds a minute and announces the total.
 */
namespace Brassvale.Game.Station;

/// <summary>Counts level starts and minutes played, and announces each full minute.</summary>
public sealed class PlayTimeSystem(GameParamFactory parameters, GameProgressFactory progresses) : IInitSceneObjects
{
    private GameParam _minutes = null!;

    public void InitSceneObjects()
    {
        _minutes = parameters.CreateParam(GameParamOwnerType.PlayTimeSystem, GameParamType.Timer, 0, true, false);
        parameters.CreateParam(GameParamOwnerType.PlayTimeSystem, GameParamType.Counter, 1, true, false).Change(1);
        // The running minute is not saved, so leaving after 59 seconds adds nothing.
        progresses.CreateProgress(GameProgressOwnerType.PlayTimeSystem, GameParamType.Timer, 60, 1,
            looped: true, updatable: true, global: false, save: false, resetIfExist: true).CompletedEvent += OnFinished;
    }

    private void OnFinished()
    {
        // Changed before the event, which therefore carries the new total.
        _minutes.Change(1);
        AppEventProvider.TriggerEvent(GameEvents.OnlineTime, _minutes.IntValue);
    }
}
