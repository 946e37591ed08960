/*
 * Builds the starters for steps played out in windows and on the main screen's buttons. A typical
 * sequence waits for a window to open, points at one of its buttons until it is pressed, then
 * waits for the window to close. Windows and buttons are looked up when the step starts; most that
 * are absent end in Missing, which logs and lets the run go on. Where more than the button must be
 * lifted, the work of PointAndPress is written out in the step.
 */
namespace Brassvale.Game.Tutorials;

// The windows of the first station: its room window, tasks, cards, orders, store and starter pack.
public sealed partial class TutorialSystem
{
    private Func<(TutorialNextStepCondition, object?)>? WindowAction(TutorialConfig row, float n)
    {
        // What the number means depends on the row: a task id, a card, a button index or a main
        // screen element. Fractions are cut, so 3.7 becomes 3.
        var whole = (int)n;
        return row.StepAction switch
        {
            TutorialStepAction.FocusGamePlayElement => () =>
            {
                // The world is held still and allow is true, which leaves the pointed button as
                // the thing to press.
                BlockWorld();
                return PointAndPress(Windows.GetGamePlayElement((GamePlayElement)whole)?.Button, lift: true, allow: true,
                    $"the main screen's {(GamePlayElement)whole}");
            }
            ,

            TutorialStepAction.NewTaskWindowOpen => () =>
            {
                if (tasks.GetTaskById(whole, TutorialParams.StrictWhole(row.StepActionParam2)) is { } task)
                    Windows.OpenWindow<NewTaskWindow>(task);
                // The step opens the window itself, so what it waits for is the player closing it.
                return Closed<NewTaskWindow>();
            }
            ,
            TutorialStepAction.TycoonRoomWindowOpen => Opened<TycoonRoomWindow>,
            TutorialStepAction.TycoonRoomWindowPressButton => () =>
                PointAndPress(Windows.GetWindow<TycoonRoomWindow>()?.GetTutorialButton(whole), lift: true, allow: false, $"item card {whole}"),
            TutorialStepAction.TycoonRoomWindowClose => () =>
                PointAndPress(Windows.GetWindow<TycoonRoomWindow>()?.CloseButton, lift: true, allow: false, "the room window's close button"),

            // Only the row is lifted, so the other tasks stay behind the shade.
            TutorialStepAction.CompletedTaskListItemPressButton => () =>
            {
                // The pattern turns away both an absent window and an empty list, so the rows
                // below can be searched.
                if (Windows.GetWindow<TaskListWindow>() is not { Items.Count: > 0 } list) return Missing("the task list");
                // With nothing to collect there is no press to wait for, so the step goes on
                // without the warning that a missing list gets.
                if (TaskToCollect(whole) is not { } button) return AtOnce;
                // Here row is the task's list item and hides the catalogue row of the same name.
                // If no item owns the button, just the lifting is lost.
                if (list.Items.FirstOrDefault(item => item.Button == button) is { } row) OverScreen?.ShowElement(row);
                _arrow?.Show(button);
                // The arrow, the allowed button and the awaited press must all name the same
                // button; a different one would leave the player unable to finish the step.
                BaseButton.SetAllowedButton(button);
                BlockWorld();
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,
            TutorialStepAction.ShowSoftTutorCollectTask => Do(() =>
            {
                // The soft form shows the arrow alone: nothing is lifted, blocked or waited for.
                if (TaskToCollect(whole) is { } button) _arrow?.Show(button);
            }),

            TutorialStepAction.CharacterCardsWindowOpen => Opened<CharacterCardsWindow>,
            TutorialStepAction.CharacterCardsWindowPressCharacterButton => () =>
            {
                if (Windows.GetWindow<CharacterCardsWindow>()?.GetItem(whole) is not { } face) return Missing($"card {whole}");
                // The whole card is lifted, while the arrow and the awaited press use its button;
                // PointAndPress would lift the button by itself.
                OverScreen?.ShowElement(face);
                _arrow?.Show(face.Button);
                return (TutorialNextStepCondition.PressedButton, face.Button);
            }
            ,
            TutorialStepAction.CharacterCardsInfoWindowOpen => Opened<CharacterCardInfoWindow>,
            TutorialStepAction.CharacterCardsInfoWindowPressButton => () =>
                PointAndPress(Windows.GetWindow<CharacterCardInfoWindow>()?.GetTutorialButton(whole), lift: true, allow: false,
                    "the card's upgrade button"),
            TutorialStepAction.CharacterCardsInfoWindowClose => Closed<CharacterCardInfoWindow>,
            TutorialStepAction.RoomCardsWindowOpen => Opened<RoomCardsWindow>,
            TutorialStepAction.RoomCardsWindowPressButton => () =>
                PointAndPress(Windows.GetWindow<RoomCardsWindow>()?.GetTutorialButton(whole), lift: true, allow: false, $"room card {whole}"),
            TutorialStepAction.BoxOpeningWindowClosed => Closed<BoxOpeningWindow>,
            TutorialStepAction.LeaveLocationWindowOpen => () =>
            {
                Windows.OpenWindow<LeaveLocationWindow>();
                return Opened<LeaveLocationWindow>();
            }
            ,
            TutorialStepAction.LeaveLocationWindowPressButton => () =>
                PointAndPress(Windows.GetWindow<LeaveLocationWindow>()?.GetTutorialButton(0), lift: true, allow: false,
                    "the leave button"),
            // Without the window nobody could choose, and the step would wait for ever.
            TutorialStepAction.ChooseSkinWindowOpen => () => Windows.OpenWindow<ChooseCharacterWindow>() is null
                ? Missing(nameof(ChooseCharacterWindow))
                : Event(GameEvents.ChosenCharacterSkin),

            // The orders stay as they are: the older tutorial only shows the window.
            TutorialStepAction.OrderWindowOpen => () =>
            {
                Windows.OpenWindow<OrdersWindow>();
                return Opened<OrdersWindow>();
            }
            ,

            TutorialStepAction.ShopWindowOpen => Opened<StoreWindow>,
            TutorialStepAction.ShopWindowPressTokensButton or TutorialStepAction.ShopWindowPressCashButton => () =>
            {
                // Window and card must both be found before the scroll starts. A store without a
                // card at this index is reported in the same way as no store at all.
                if (Windows.GetWindow<StoreWindow>() is not { } store || store.GetTutorialButton(whole) is not { } button)
                    return Missing($"the store card {whole}");
                // The scroll may end after the press; the card is lifted all the same, as the row asks.
                store.FocusOnGroup(TutorialParams.Whole(row.StepActionParam2), () =>
                {
                    // Runs once the scroll reports its end, so the arrow is placed when the card
                    // has reached its position.
                    OverScreen?.ShowElement(button);
                    _arrow?.Show(button);
                });
                // Returned without waiting for the scroll, so a press made during it already
                // counts.
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,
            TutorialStepAction.OpenStarterPackWindow => Do(() =>
            {
                // The offer is optional: with no such window nothing opens and the step goes on
                // without a warning.
                if (Windows.GetWindow<StarterPackWindow>() is { } offer) Windows.OpenWindow(offer, true);
            }),
            _ => null,
        };
    }

    /// <summary>
    /// The counterpart of Opened. The window instance goes along as the subject, so the step is
    /// tied to that window and not to windows in general.
    /// </summary>
    private (TutorialNextStepCondition, object?) Closed<T>() where T : BaseWindow =>
        Windows.GetWindow<T>() is { } window ? (TutorialNextStepCondition.UIClosed, window) : Missing(typeof(T).Name);

    /// <summary>
    /// Touch and scroll are separate locks, and holding the map still takes both. The UnblockTap
    /// and UnblockScroll rows lift them again.
    /// </summary>
    private void BlockWorld()
    {
        Input.BlockTouch();
        Input.BlockScroll();
    }
}
