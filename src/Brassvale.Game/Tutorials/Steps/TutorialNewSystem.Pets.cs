/*
 * Leads the player through the pet windows: feeding and training, choosing a mission, picking pets
 * for it and collecting the result. PetAction picks the delegate for a row; when run, it finds its
 * target in an open window, points at it and returns what ends the step, which is a press, a
 * window opening or closing, or an event from the game. Targets are looked up when the step runs,
 * since the windows may be redrawn between steps. Several steps reset the overlay first, so that
 * the element lifted by the step before does not stay up.
 */
namespace Brassvale.Game.Tutorials;

// The pets: their window, their missions, the choice of a pet for one and the new-pet window.
public sealed partial class TutorialNewSystem
{
    private Func<(TutorialNextStepCondition, object?)>? PetAction(TutorialConfig row, float n)
    {
        var whole = (int)n;
        // A local function, so the second parameter is read only by the actions that use it, and
        // only when their delegate runs.
        int P2() => TutorialParams.StrictWhole(row.StepActionParam2);
        return row.StepAction switch
        {
            TutorialStepAction.PetsWindowOpen => () =>
            {
                var button = Window<PetsMissionsWindow>()?.GetTutorialButton(0);
                if (button is null) return Missing("the pets button of the missions window");
                // The arrow is on a button of the missions window, but the step ends when the pets
                // window opens, not at the press itself.
                Point(button, button, allow: true);
                return Opened<PetsWindowNew>();
            }
            ,
            TutorialStepAction.PetsWindowClose => Closed<PetsWindowNew>,
            TutorialStepAction.PetsWindowPressButton => () => PointAndPress(Window<PetsWindowNew>()?.GetTutorialButton(0), lift: true, allow: true),
            TutorialStepAction.PetLevelUp => () =>
            {
                if (Window<PetsWindowNew>()?.GetTutorialButton(0) is not { } train) return Missing("the train button");
                // The press does not end this step; the PetLevelUp event does, so the button may
                // have to be pressed more than once. The allowed button is left as the steps
                // before it set it.
                Point(train, train, allow: false);
                return Event(GameEvents.PetLevelUp);
            }
            ,
            TutorialStepAction.PetsWindowSelectItem => () => PetFood(whole, grid: true),
            TutorialStepAction.PetsWindowPressItem => () => PetFood(whole, grid: false),
            TutorialStepAction.PetsWindowEnableGrid => Do(() =>
            {
                // Undoes the layout change that PetsWindowPressItem makes through PetFood, once
                // the lifted food has been put back.
                OverScreen?.Reset();
                Window<PetsWindowNew>()?.EnableGrid();
            }),
            TutorialStepAction.PetsWindowSelectTab => () =>
            {
                // A tab that is not there passes without a log entry, unlike the missing buttons
                // above.
                if (Window<PetsWindowNew>()?.GetTutorialTab(whole) is not { } tab) return AtOnce;
                _arrow?.Show(tab);
                OverScreen?.Reset();
                BaseButton.SetAllowedButton(tab);
                return (TutorialNextStepCondition.PressedButton, tab);
            }
            ,

            TutorialStepAction.PetsMissionsWindowOpen => Opened<PetsMissionsWindow>,
            TutorialStepAction.PetsMissionsWindowPressButton => () =>
                PointAndPress(Window<PetsMissionsWindow>()?.GetTutorialButton(0), lift: true, allow: true),
            TutorialStepAction.PetsMissionsWindowClose => () =>
            {
                if (Window<PetsMissionsWindow>()?.CloseButton is not { } close) return Missing("the missions window's close button");
                // Waits for the window to be closed rather than for the press on its button.
                Point(close, close, allow: false);
                return Closed<PetsMissionsWindow>();
            }
            ,
            TutorialStepAction.PetsMissionSelect => () =>
            {
                if (Window<PetsMissionsWindow>()?.GetTutorialItem(whole)?.GetTutorialButton(P2()) is not { } button)
                    return Missing($"mission card {whole}");
                // The button is made interactable before it is allowed; otherwise the one button
                // the player may press could be one that does not react.
                button.SetInteractable(true);
                Point(button, button, allow: true);
                return Event(GameEvents.PetsMissionSelect);
            }
            ,
            TutorialStepAction.MissionPetsSelectWindowOpen => () =>
            {
                OverScreen?.Reset();
                return Opened<MissionPetsSelectWindow>();
            }
            ,
            TutorialStepAction.MissionSelectPets => () =>
            {
                if (Window<MissionPetsSelectWindow>()?.GetTutorialButton(whole) is not { } slot) return Missing($"pet slot {whole}");
                // Nothing is lifted here, so the arrow alone marks the slot, and the step lasts
                // until the pets are reported as selected.
                Point(slot, null, allow: true);
                return Event(GameEvents.PetsMissionPetsSelected);
            }
            ,
            TutorialStepAction.PetsMissionStart => () =>
            {
                OverScreen?.Reset();
                if (Window<MissionPetsSelectWindow>()?.GetTutorialButton(whole) is not { } start) return Missing("the start button");
                Point(start, start, allow: false);
                return Event(GameEvents.PetsMissionStart);
            }
            ,
            TutorialStepAction.PetsMissionWaitRedraw => () =>
            {
                // Holds the run until the missions window reports its redraw, so that a later step
                // looks up the new cards and not the old ones.
                OverScreen?.Reset();
                return Event(GameEvents.PetsMissionWaitRedraw);
            }
            ,
            TutorialStepAction.PetsMissionShowProgress => () =>
            {
                OverScreen?.Reset();
                // The progress view is lifted only to be watched: no arrow is shown and no button
                // is allowed. A missing card is tolerated, since the mission can still end without
                // it.
                if (Window<PetsMissionsWindow>()?.GetTutorialItem(whole) is { } card) OverScreen?.ShowElement(card.ProgressView);

                // The tutorial's mission is short: time away may finish it before this step begins.
                if (S.Pets is { } pets) EndsWhen(() => pets.GetMissionConfigByIndex(whole).IsCompleted);
                return Event(GameEvents.PetsMissionComplete);
            }
            ,
            TutorialStepAction.PetsMissionComplete => () =>
            {
                OverScreen?.Reset();
                if (Window<PetsMissionsWindow>()?.GetTutorialItem(whole)?.GetTutorialButton(P2()) is not { } button)
                    return Missing($"mission card {whole}");
                Point(button, button, allow: false);
                // The allowed button is named after UnlockAll, so this choice stands whatever
                // UnlockAll clears.
                BaseButton.UnlockAll();
                BaseButton.SetAllowedButton(button);
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,

            TutorialStepAction.PetsInfoWindowOpen => Opened<PetInfoWindow>,
            TutorialStepAction.PetsInfoWindowSelectTab => () => PointAtTab(Window<PetInfoWindow>()?.GetTutorialTab(whole)),
            TutorialStepAction.PetsInfoWindowClose => () => PointAndPress(Window<PetInfoWindow>()?.CloseButton, lift: true, allow: false),
            TutorialStepAction.NewPetWindowClose => Closed<NewPetWindow>,
            TutorialStepAction.PetSetNeedTrainAmount => Do(() =>
            {
                // Sets how much training the pet needs to the row's number, so the training steps
                // that follow have a known length. Without a pet system or without that pet,
                // nothing is changed.
                if (S.Pets?.GetPet(1, 1) is { } pet) pet.Data.NeedTrainAmount = whole;
            }),
            _ => null,
        };
    }

    /// <summary>A food of the pets window: its view lifted, the arrow on it, and its button the one to press.</summary>
    private (TutorialNextStepCondition, object?) PetFood(int index, bool grid)
    {
        var window = Window<PetsWindowNew>();
        // The grid is switched off before the food's view is lifted, and PetsWindowEnableGrid
        // switches it on again later.
        if (!grid) window?.DisableGrid();
        if (window?.GetTutorialItem(index) is not { } button) return Missing($"food {index}");
        // The food's view is the button's parent, which is lifted whole so that the picture comes
        // up with the button. When the parent is not an interface element, the button stands in
        // for it.
        var view = button.Parent as UiNode ?? button;
        OverScreen?.ShowElement(view);
        // With the grid on the arrow marks the button itself, and with it off the arrow marks the
        // whole view.
        _arrow?.Show(grid ? button : view);
        BaseButton.SetAllowedButton(button);
        return (TutorialNextStepCondition.PressedButton, button);
    }
}
