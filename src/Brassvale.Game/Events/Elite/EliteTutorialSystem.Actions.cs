namespace Brassvale.Game.Events;

// The jail's step actions, and those that point at its windows.
public sealed partial class EliteTutorialSystem
{
    private Func<(TutorialNextStepCondition, object?)>? JailAction(TutorialConfig row)
    {
        var whole = TutorialParams.Whole(row.StepActionParam1);
        return row.StepAction switch
        {
            TutorialStepAction.FocusGamePlayElement => () =>
            {
                BlockWorld(taps: true, scroll: true);
                return Press(Windows.GetGamePlayElement((GamePlayElement)whole)?.Button, lift: true, allow: true);
            },
            TutorialStepAction.FocusOnTycoonRoom => () =>
            {
                if (S.Rooms.GetById(whole) is not { } room || FocusPoint(room) is not { } point) return Event(GameEvents.CameraFocused);
                Camera.Focus(point.Position, 0, isAction: true, isOnCompleteNeeded: true);
                AllowTap(room);
                BlockWorld(taps: false, scroll: true);
                return Event(GameEvents.CameraFocused);
            },
            TutorialStepAction.BlockAllButtons => Do(BaseButton.BlockAll),
            TutorialStepAction.UnlockButtons => Do(BaseButton.UnlockAll),
            TutorialStepAction.BlockScroll => Do(Input.BlockScroll),
            TutorialStepAction.UnblockScroll => Do(Input.UnblockInput),
            TutorialStepAction.UnblockTap => Do(Input.UnblockTouch),
            TutorialStepAction.FocusOnAssignCharacter => () =>
            {
                S.CardUpgrades.PlayCardsUpgradeQueue();
                return Event(GameEvents.CameraFocused);
            },
            TutorialStepAction.SendAnalyticEvent => Do(() =>
            {
                if (Enum.TryParse<GameEvents>(row.StepActionParam1, out var gameEvent) && Enum.IsDefined(gameEvent))
                    AppEventProvider.TriggerEvent(AppEventType.Analytics, gameEvent, row.StepActionParam2);
            }),
            TutorialStepAction.OpenStarterPackWindow => Do(() =>
            {
                S.InApps.GetInAppById(whole)?.Play();
                Windows.GetGamePlayElements(GamePlayElement.StarterPackButton).OfType<StarterPackMainWindowButton>()
                    .FirstOrDefault(button => button.Id == whole)?.Show();
                if (Windows.GetWindows<StarterPackWindow>().Find(window => window.Id == whole) is { } offer) Windows.OpenWindow(offer);
            }),
            TutorialStepAction.EliteEventShowPrisonerBus => () =>
            {
                S.Delivery.StartTutorialBus();
                if (S.Delivery.Bus is { } bus) Camera.FollowObject(bus.Vehicle);
                return Event(GameEvents.ArrivedToTransitPoint);
            },
            TutorialStepAction.FocusOnElitePrisoner => Do(() =>
            {
                if (S.Characters.GetBehaviors(CharacterBehaviourType.EliteCharacter).FirstOrDefault() is { } first)
                    Camera.FollowObject(first.Character);
            }),
            TutorialStepAction.ElitePrisonerGoToWork => () =>
                Flags.Has(GameFlag.JailTutorialPrisonerArrived) ? AtOnce : Event(GameEvents.ElitePrisonerArrivedToWork),
            TutorialStepAction.WaitSpawnElitePrisoner => () => Event(GameEvents.ElitePrisonerSpawn),
            TutorialStepAction.EliteEventSetNight => () =>
            {
                S.DayNight.StartTutorialNight();
                return Event(GameEvents.EliteEventNightIsComing);
            },
            TutorialStepAction.ElitePrisonerWaitRegistration => () => Event(GameEvents.ElitePrisonerRegistrationComplete),
            TutorialStepAction.ElitePrisonerGoToCells => () =>
            {
                S.Jail.ChangeBehaviourTo(CharacterBehaviourType.ElitePrisonerCells);
                return Event(GameEvents.ElitePrisonerArrivedToCell);
            },
            TutorialStepAction.FocusOnTycoonItem => () =>
            {
                BlockWorld(taps: false, scroll: true);
                if (S.Items.GetItem(whole, TutorialParams.Whole(row.StepActionParam2)) is { } item) S.ItemSelection.TutorialSelect(item);
                return Event(GameEvents.CameraFocused);
            },
            TutorialStepAction.SendBusToExit => Do(S.Delivery.StartTutorialBus),
            TutorialStepAction.EliteEventSetDay => () =>
            {
                S.DayNight.StartTutorialDay();
                S.Clock.ChangeTimUiViewActive(false);
                return Event(GameEvents.EliteEventDayIsComing);
            },
            TutorialStepAction.EnableTimeSimulationView => Do(() => S.Clock.ChangeTimUiViewActive(true)),
            _ => null,
        };
    }

    private Func<(TutorialNextStepCondition, object?)>? WindowAction(TutorialConfig row)
    {
        var whole = TutorialParams.Whole(row.StepActionParam1);
        return row.StepAction switch
        {
            TutorialStepAction.TycoonRoomWindowOpen => () =>
            {
                if (S.Rooms.GetById(whole) is { } room)
                {
                    AllowTap(room);
                    if (FocusPoint(room) is { } point) _arrow?.Show(point, resetPosition: false);
                }

                return Opened<EliteTycoonRoomItemsWindow>();
            },
            TutorialStepAction.TycoonRoomWindowPressButton => () =>
                Press(Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.UpgradeItemButton, lift: true, allow: false),
            TutorialStepAction.TycoonRoomWindowClose => () =>
                Press(Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.CloseButton, lift: true, allow: false),
            TutorialStepAction.TycoonRoomWindowChooseItem => () =>
            {
                var window = Windows.GetWindow<EliteTycoonRoomItemsWindow>();
                window?.DisableGrid();
                var item = S.Items.GetItem(whole, TutorialParams.Whole(row.StepActionParam2));
                return Press(item is null ? null : window?.GetTutorialButton(item), lift: false, allow: true);
            },
            TutorialStepAction.TycoonRoomWindowEnableGrid => Do(() => Windows.GetWindow<EliteTycoonRoomItemsWindow>()?.EnableGrid()),
            TutorialStepAction.CompletedTaskListItemPressButton => () =>
            {
                BlockWorld(taps: true, scroll: true);
                return Press(Windows.GetWindow<TaskListWindowElite>()?.GetTutorialButton(whole), lift: true, allow: false);
            },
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
            },
            _ => null,
        };
    }

    private static Func<(TutorialNextStepCondition, object?)> Do(Action action) => () =>
    {
        action();
        return AtOnce;
    };
}
