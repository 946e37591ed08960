/*
 * Turns a config row's step action into a delegate that carries out the step when called and
 * returns the condition for the next step with its argument. The steps aim the camera at a room or
 * at the first prisoner, and shorten, pause or resume that prisoner's cycle. An action not listed
 * here gives null instead of a delegate.
 */
namespace Brassvale.Game.Tutorials;

// The first prisoner's way through the registration and the search room, with its cycle held for the tips.
public sealed partial class TutorialSystem
{
    private const int ShortenedCycle = 2, ResumedCycle = 1;

    private Func<(TutorialNextStepCondition, object?)>? BackRoomAction(TutorialConfig row, float n) => row.StepAction switch
    {
        TutorialStepAction.FocusOnTycoonRoom => () =>
        {
            // The cast drops the fraction, so 3.7 looks up room 3.
            var id = (int)n;
            if (rooms.GetById(id) is not { } room)
                return Missing($"room {id}");
            // The room's own focus point comes first, even an inactive one, then one from the
            // points factory. If both are missing, the camera goes to the room's position.
            var point = room.FindAll<PointView>(includeInactive: true).Find(spot => spot.Type == PointType.FocusPoint)
                        ?? points.GetPoint(PointType.FocusPoint, false);
            Camera.Focus(point?.Position ?? room.Position, 0, isAction: true);
            AllowTap(room);
            Input.BlockScroll();
            return Event(GameEvents.CameraFocused);
        }
        ,
        TutorialStepAction.ArrivedFirstPrisonerToTycoonRoom1 => () =>
        {
            Levels.SceneRoot.Find<PrisonerTimerView>(includeInactive: true)?.Show(false);
            // Without a first prisoner the camera is left as it is, but the step still returns its
            // event.
            if (FirstPrisoner is { } prisoner) WatchFromAbove(prisoner.Character);
            return Event(GameEvents.FirstPrisonerArrivedToTycoonRoom1);
        }
        ,
        TutorialStepAction.FirstPrisonerTycoonRoom1StartCycle => () =>
        {
            FirstPrisoner?.SetCycleTime(ShortenedCycle);
            return Event(GameEvents.FirstPrisonerTycoonRoom1StartCycle);
        }
        ,
        TutorialStepAction.PausePrisonerProgress => Do(() =>
        {
            _worldArrow?.Hide();
            FirstPrisoner?.PauseCycle();
        }),
        TutorialStepAction.PlayFirstPrisonerProgress => Do(() =>
        {
            // The cycle time is set before playing, so the cycle goes on with ResumedCycle and not
            // the value set by the earlier shortening step.
            FirstPrisoner?.SetCycleTime(ResumedCycle);
            FirstPrisoner?.PlayCycle();
        }),
        TutorialStepAction.FocusOnFirstPrisonerToTycoonRoom2 => () =>
        {
            if (FirstPrisoner is { } prisoner) WatchFromAbove(prisoner.Character);
            return Event(GameEvents.FirstPrisonerArrivedToTycoonRoom2);
        }
        ,
        _ => null,
    };
}
