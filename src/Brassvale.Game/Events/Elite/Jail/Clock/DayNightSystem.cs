/*
 * Passes the jail clock's progress to the scene's light view each frame and plays a sound when day
 * and night change over. The tutorial drives the same view through a timed fade instead, and the
 * event raised at the fade's end lets the waiting tutorial step finish. Both paths tolerate a
 * scene without a light view.
 */
namespace Brassvale.Game.Events;

/// <summary>Lights the jail by its clock, and fades the night in and out for the tutorial.</summary>
public sealed class DayNightSystem(TimeLineSimulationSystem timeLineSimulation, LevelSystem levelSystem, SoundSystem sounds)
    : IInitSceneObjects, ITickableSystem, IResetGameLogic
{
    private const float TutorialNightSeconds = 10, TutorialDaySeconds = 2;

    private DayNightLightView? _lightView;
    /// <summary>
    /// Starts at -1 so that a clock progress of 0 on the first frame still counts as a change and
    /// reaches the view.
    /// </summary>
    private float _currentProgressValue = -1;
    private Tween? _fade;

    public void InitSceneObjects()
    {
        _lightView = levelSystem.SceneRoot.Find<DayNightLightView>(includeInactive: true);
        timeLineSimulation.OnDayStateChanged += Announce;
    }

    public void Tick(float deltaTime)
    {
        if (_lightView is null) return;
        // With the progress unchanged, the view is only relit and no new value is passed on.
        if (timeLineSimulation.DayTimeProgress == _currentProgressValue)
        {
            _lightView.Relight();
            return;
        }

        _currentProgressValue = timeLineSimulation.DayTimeProgress;
        _lightView.Tick(_currentProgressValue);
    }

    public void ResetGameLogic() => _fade?.Kill();

    public void StartTutorialNight()
    {
        sounds.PlaySound(GameSoundType.JailLightsOut);
        timeLineSimulation.ShowTutorialNight(true);
        // The light value runs from 1 down to 0 over ten seconds; the morning runs from 0 to 1 in
        // two.
        Fade(1, 0, TutorialNightSeconds, GameEvents.EliteEventNightIsComing);
    }

    public void StartTutorialDay()
    {
        sounds.PlaySound(GameSoundType.JailMorningBell);
        timeLineSimulation.ShowTutorialNight(false);
        Fade(0, 1, TutorialDaySeconds, GameEvents.EliteEventDayIsComing);
    }

    // The jail is woken by its bell and sent to bed by a whistle.
    private void Announce() =>
        sounds.PlaySound(timeLineSimulation.CurrentTime.IsDayTime ? GameSoundType.JailMorningBell : GameSoundType.JailLightsOut);

    private void Fade(float from, float to, float seconds, GameEvents done)
    {
        // Ends the earlier fade first, or two tweens would write to the same view.
        _fade?.Kill();
        var light = from;
        // The tween reads and writes the captured local, not the clock's progress. It runs even
        // without a view, so the tutorial still gets its event.
        _fade = Tweens.To(() => light, value =>
            {
                light = value;
                _lightView?.Tick(value);
            }, to, seconds)
            .OnComplete(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, done));
    }
}
