/*
 * Turns a tutorial row into a delegate that performs the step and returns what must happen before
 * the next one. CommonAction falls through to SharedAction, which handles focus, locks, analytics
 * and offers, and that falls through to WindowAction for the event windows; an action unknown to
 * them all gives null. The delegates look up rooms, windows and buttons only when they run, so a
 * row can be mapped before its target exists. Steps with nothing to wait for return AtOnce. Input
 * blocks outlast the step that set them, until a later step or ResetGameLogic lifts them.
 */
namespace Brassvale.Game.Events;

// The step actions of the event windows, the locks and the camera that every event location's tutorial shares.
public abstract partial class BaseEventTutorialSystem
{
    /// <summary>
    /// Null until InitSceneObjects has run, and after it too if the scene has no arrow, so uses go
    /// through a null check.
    /// </summary>
    private TutorialArrow? _arrow;

    protected TutorialArrow? Arrow => _arrow;

    /// <summary>
    /// A hidden arrow may still hold its last target, so the target is reported only while the
    /// arrow shows.
    /// </summary>
    protected override object? PointedAt => _arrow is { IsShowing: true } arrow ? arrow.Target : null;

    public override void InitSceneObjects()
    {
        // The search includes inactive objects because the arrow may be hidden at load, and it
        // comes first so that the field is set for whatever the base does.
        _arrow = Levels.SceneRoot.Find<TutorialArrow>(includeInactive: true);
        base.InitSceneObjects();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        ReleaseLocks();
        // The world's input outlives the location, and the station must not take over a hold of a run left halfway.
        Input.UnblockInput();
    }

    private Func<(TutorialNextStepCondition, object?)>? SharedAction(TutorialConfig row)
    {
        // The number means something different to each action: a GamePlayElement, a room id, a
        // starter pack id or a button choice. SendAnalyticEvent ignores it and reads the same text
        // as a name.
        var whole = TutorialParams.Whole(row.StepActionParam1);
        return row.StepAction switch
        {
            TutorialStepAction.FocusGamePlayElement => () =>
            {
                BlockWorld(taps: true, scroll: true);
                return Press(Windows.GetGamePlayElement((GamePlayElement)whole)?.Button, lift: true, allow: true);
            }
            ,
            TutorialStepAction.FocusOnTycoonRoom => () =>
            {
                if (shared.Rooms.GetById(whole) is not { } room || FocusPoint(room) is not { } point) return Event(GameEvents.CameraFocused);
                // The step ends on the CameraFocused that this move raises. OnAction does not
                // remember an earlier one, so a previous move cannot end the step.
                Camera.Focus(point.Position, 0, isAction: true, isOnCompleteNeeded: true);
                AllowTap(room);
                // Taps stay out of this block because AllowTap has just named the room as the
                // thing to tap.
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.BlockAllButtons => Do(BaseButton.BlockAll),
            TutorialStepAction.UnlockButtons => Do(BaseButton.UnlockAll),
            TutorialStepAction.BlockScroll => Do(Input.BlockScroll),
            TutorialStepAction.UnblockScroll => Do(Input.UnblockInput),
            TutorialStepAction.UnblockTap => Do(Input.UnblockTouch),
            TutorialStepAction.FocusOnAssignCharacter => () =>
            {
                shared.CardUpgrades.PlayCardsUpgradeQueue();
                return Event(GameEvents.CameraFocused);
            }
            ,
            TutorialStepAction.SendAnalyticEvent => Do(() =>
            {
                // TryParse also accepts digits, so a text such as "99999" would parse without
                // naming a member; IsDefined rejects it. A name that fails sends nothing, and the
                // step still passes.
                if (Enum.TryParse<GameEvents>(row.StepActionParam1, out var gameEvent) && Enum.IsDefined(gameEvent))
                    AppEventProvider.TriggerEvent(AppEventType.Analytics, gameEvent, row.StepActionParam2);
            }),
            TutorialStepAction.OpenStarterPackWindow => Do(() =>
            {
                // The offer, its button and its window are handled independently: one that is
                // missing is skipped, and the step passes at once either way.
                shared.InApps.GetInAppById(whole)?.Play();
                // Several buttons can share the StarterPackButton element, so the right one is
                // picked by its pack id.
                Windows.GetGamePlayElements(GamePlayElement.StarterPackButton).OfType<StarterPackMainWindowButton>()
                    .FirstOrDefault(button => button.Id == whole)?.Show();
                if (Windows.GetWindows<StarterPackWindow>().Find(window => window.Id == whole) is { } offer) Windows.OpenWindow(offer);
            }),
            TutorialStepAction.FocusOnTycoonItem => () =>
            {
                BlockWorld(taps: false, scroll: true);
                if (shared.Items.GetItem(whole, TutorialParams.Whole(row.StepActionParam2)) is { } item) shared.ItemSelection.TutorialSelect(item);
                return Event(GameEvents.CameraFocused);
            }
            ,
            _ => WindowAction(row, whole),
        };
    }

    private Func<(TutorialNextStepCondition, object?)>? WindowAction(TutorialConfig row, int whole) => row.StepAction switch
    {
        TutorialStepAction.TycoonRoomWindowOpen => () =>
        {
            if (shared.Rooms.GetById(whole) is { } room)
            {
                // The room becomes tappable even when it has no focus point; only the arrow
                // depends on one.
                AllowTap(room);
                if (FocusPoint(room) is { } point) _arrow?.Show(point, resetPosition: false);
            }

            return Opened<EliteTycoonRoomItemsWindow>();
        }
        ,
        // An item at its cap has no purchase to wait for.
        TutorialStepAction.TycoonRoomWindowPressButton => () => Windows.GetWindow<EliteTycoonRoomItemsWindow>() is { SellsSelectedItem: false }
            ? AtOnce
            : Press(Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.UpgradeItemButton, lift: true, allow: false),
        TutorialStepAction.TycoonRoomWindowClose => () =>
            Press(Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.CloseButton, lift: true, allow: false),
        TutorialStepAction.TycoonRoomWindowChooseItem => () =>
        {
            var window = Windows.GetWindow<EliteTycoonRoomItemsWindow>();
            // The grid stays off after this step, until a TycoonRoomWindowEnableGrid row turns it
            // on again.
            window?.DisableGrid();
            var item = shared.Items.GetItem(whole, TutorialParams.Whole(row.StepActionParam2));
            // An unknown item or an absent window both give a null button, which Press turns into
            // a step that passes at once.
            return Press(item is null ? null : window?.GetTutorialButton(item), lift: false, allow: true);
        }
        ,
        TutorialStepAction.TycoonRoomWindowEnableGrid => Do(() => Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.EnableGrid()),
        TutorialStepAction.CompletedTaskListItemPressButton => () =>
        {
            // Checked before the world is blocked, so a step with no task to collect adds no hold
            // on its way through.
            if (TaskToCollect(whole) is not { } button) return AtOnce;
            BlockWorld(taps: true, scroll: true);
            return Press(button, lift: true, allow: false);
        }
        ,
        TutorialStepAction.CharacterCardsWindowOpen => Opened<CharactersCardsWindow>,
        TutorialStepAction.CharacterCardsInfoWindowOpen => Opened<CharacterCardInfoWindow>,
        TutorialStepAction.CharacterCardsInfoWindowPressButton => () =>
            Press(Windows.GetWindow<CharacterCardInfoWindow>()?.GetTutorialButton(whole), lift: true, allow: false),
        TutorialStepAction.CharacterCardsWindowPressCharacterButton => () =>
            Press(Windows.GetWindow<CharactersCardsWindow>()?.GetTutorialButton(whole), lift: false, allow: true),
        TutorialStepAction.CharacterCardsInfoWindowClose => Closed<CharacterCardInfoWindow>,
        TutorialStepAction.BoxOpeningWindowClosed => () =>
        {
            _arrow?.Hide();
            return Closed<BoxOpeningWindow>();
        }
        ,
        _ => null,
    };

    /// <summary>
    /// If the event already came during an earlier step of this run, OnStepStarted finds it in
    /// _happened and ends the wait at once. CameraFocused is the exception, as it is not kept
    /// there.
    /// </summary>
    protected static (TutorialNextStepCondition, object?) Event(GameEvents gameEvent) => (TutorialNextStepCondition.Action, gameEvent);

    /// <summary>
    /// Wraps an action so that it runs when the step's delegate is called, not when the row is
    /// mapped.
    /// </summary>
    protected static Func<(TutorialNextStepCondition, object?)> Do(Action action) => () =>
    {
        action();
        return AtOnce;
    };

    /// <summary>
    /// Points the arrow at the button and waits for its press. With lift the button is also handed
    /// to OverScreen, and with allow it becomes the allowed button, replacing the null that ShowTip
    /// set.
    /// </summary>
    private (TutorialNextStepCondition, object?) Press(BaseButton? button, bool lift, bool allow)
    {
        // Without a button no press could ever come, so the step passes instead of holding the
        // tutorial.
        if (button is null) return AtOnce;
        if (lift) OverScreen?.ShowElement(button);
        _arrow?.Show(button);
        if (allow) BaseButton.SetAllowedButton(button);
        return (TutorialNextStepCondition.PressedButton, button);
    }

    /// <summary>
    /// Waits for this very window to open; if the windows system has none of the type, the step
    /// passes at once.
    /// </summary>
    private (TutorialNextStepCondition, object?) Opened<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIOpened, window) : AtOnce;

    /// <summary>
    /// The same rule as Opened, but for closing.
    /// </summary>
    private (TutorialNextStepCondition, object?) Closed<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIClosed, window) : AtOnce;

    /// <summary>
    /// Only adds holds: false leaves a block as it stands and does not lift it. After ShowTip has
    /// blocked both, BlockWorld(taps: false, scroll: true) still leaves touch blocked.
    /// </summary>
    private void BlockWorld(bool taps, bool scroll)
    {
        if (taps) Input.BlockTouch();
        if (scroll) Input.BlockScroll();
    }

    /// <summary>The first available focus point among the room's own points, or among all the level's.</summary>
    private PointView? FocusPoint(BaseRoomView room)
    {
        // Inactive points are searched as well, so a room whose points are switched off still
        // counts as having its own.
        var own = room.FindAll<PointView>(includeInactive: true);
        return shared.Points.GetPoint(PointType.FocusPoint, free: false, own.Count > 0 ? own : []);
    }
}
