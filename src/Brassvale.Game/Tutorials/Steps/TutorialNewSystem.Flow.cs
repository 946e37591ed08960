/*
 * Turns a row of the tutorial table into the work for its general actions: tips, main screen
 * elements, input locks, the camera, jumps and money. FlowAction only chooses a delegate and runs
 * nothing; the work happens when that delegate is called, and its result tells what ends the step.
 * Many actions do their work and go on at once, while others wait for a tap, a button or a game
 * event. Jumps work by changing the current step index before going on.
 */
namespace Brassvale.Game.Tutorials;

// Tips, the main screen's elements, input, the camera, jumps and state.
public sealed partial class TutorialNewSystem
{
    /// <summary>
    /// A null result means that the action is not one of this group.
    /// </summary>
    private Func<(TutorialNextStepCondition, object?)>? FlowAction(TutorialConfig row, float n)
    {
        // The cast drops the fraction, so 2.7 becomes 2 for IDs, elements and step numbers.
        // Delays, camera sizes and money amounts use n itself and keep it.
        var whole = (int)n;
        return row.StepAction switch
        {
            TutorialStepAction.None or TutorialStepAction.ShowTips => () => ShowTip(row),
            TutorialStepAction.ShowGamePlayElement => () =>
            {
                // The parameter may list several elements, and each is switched on in turn; hiding
                // takes just one.
                foreach (var part in TutorialParams.List(row.StepActionParam1))
                    Windows.SetGamePlayElementActive((GamePlayElement)TutorialParams.Whole(part), true);
                return AtOnce;
            }
            ,
            TutorialStepAction.HideGamePlayElement => () =>
            {
                Windows.SetGamePlayElementActive((GamePlayElement)whole, false);
                return AtOnce;
            }
            ,
            TutorialStepAction.FocusGamePlayElement => () =>
            {
                // The world is locked first, then the button is lifted and allowed, so the press
                // on it is what the step leaves open.
                BlockWorld(taps: true, scroll: true);
                var button = Windows.GetGamePlayElement((GamePlayElement)whole)?.Button;
                return PointAndPress(button, lift: true, allow: true, what: $"element {(GamePlayElement)whole}");
            }
            ,
            TutorialStepAction.CheckStartTutorial300 => () =>
                JumpIf(S.Cards.Cards.Any(card => card.Level > 1), TutorialParams.StrictWhole(row.StepActionParam1)),
            TutorialStepAction.CheckRoomUpgraded => () => JumpIf(Flags.Has(GameFlag.RoomUpgraded), whole),
            TutorialStepAction.FocusOnCardCharacter => () => JumpIf(S.Rooms.Views.Any(room => room.Automate), TutorialParams.StrictWhole(row.StepActionParam2)),
            TutorialStepAction.StartOpenNeeds => () => JumpIf(S.Rooms.GetById(whole) is { Level: not 0 }, TutorialParams.StrictWhole(row.StepActionParam2)),
            TutorialStepAction.CardCharacterIsExist => () => JumpIf(!S.Cards.Cards.Any(card => card.Level > 0), whole),
            TutorialStepAction.CheckRoomUpgradeProgress => () => JumpIf(
                S.Progresses.GetProgress(GameProgressOwnerType.UpgradeRoom, GameParamType.TycoonRoomUpgradeTimer, whole) != null,
                TutorialParams.StrictWhole(row.StepActionParam2)),
            TutorialStepAction.CheckEventAvailable => () =>
                JumpIf(S.Calendar.EventStatus != EventStatus.EventIsRunning, TutorialParams.StrictWhole(row.StepActionParam1)),
            TutorialStepAction.FinishTutorial300 => () => AtOnce,
            TutorialStepAction.StartTutorialSteps => () =>
            {
                StartTutorialSteps(whole, TutorialParams.StrictWhole(row.StepActionParam2));
                return AtOnce;
            }
            ,
            TutorialStepAction.Delay => () =>
            {
                // The step waits for the very event that this timer raises after n, so the
                // callback is what ends the step. Without it the wait would have nothing to answer
                // it.
                InvokeSystem.StartInvoke(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.Delay), n);
                return Event(GameEvents.Delay);
            }
            ,
            TutorialStepAction.FinishGameTask => () => Event(GameEvents.TaskFinished),
            TutorialStepAction.StartCameraFocused => () => Event(GameEvents.StartCameraFocused),
            TutorialStepAction.CameraFocused => () => Event(GameEvents.CameraFocused),
            TutorialStepAction.ReachRoomItem => () => Event(GameEvents.ReachRoomItem),
            TutorialStepAction.MainWindowOpen => () => Event(GameEvents.MainWindowOpen),
            TutorialStepAction.SoftCurrencyCollected => () =>
                S.Currency.GetCurrencyValue(GameParamType.Soft) >= n ? AtOnce : Event(GameEvents.SoftCurrencyCollected),
            TutorialStepAction.BlockAllButtons => Do(BaseButton.BlockAll),
            TutorialStepAction.UnlockButtons => Do(BaseButton.UnlockAll),
            TutorialStepAction.BlockScroll => Do(Input.BlockScroll),
            TutorialStepAction.UnblockScroll => Do(Input.UnblockInput),
            TutorialStepAction.BlockTap => Do(Input.BlockTouch),
            TutorialStepAction.UnblockTap => Do(Input.UnblockTouch),
            TutorialStepAction.EndTutorial => Do(() =>
            {
                // Touch and scroll are blocked separately, so both have to be released:
                // UnblockInput is what UnblockScroll uses, and UnblockTouch is what UnblockTap
                // uses.
                Input.UnblockInput();
                Input.UnblockTouch();
            }),
            TutorialStepAction.FinishTutorialBriefing => Do(() =>
            {
                Camera.RemoveTarget();
                Input.UnblockInput();
            }),
            TutorialStepAction.SetCameraScale => Do(() => Camera.SetCameraSize(n)),
            TutorialStepAction.StartTutorial => Do(() =>
            {
                Window<TaskListWindow>()?.HideTaskContainer();
                Camera.SetCameraSize(3);
            }),
            TutorialStepAction.ResetFocus => Do(() =>
            {
                // Clears what following a character leaves on: the arrow that walks with it and
                // the camera's target.
                _worldArrow?.Hide();
                Camera.RemoveTarget();
            }),
            TutorialStepAction.RemoveCameraTarget => Do(Camera.RemoveTarget),
            TutorialStepAction.HideWorldScreenArrow => Do(() => _worldArrow?.Hide()),
            TutorialStepAction.HideTutorialArrow => Do(() => _arrow?.Hide()),
            TutorialStepAction.TutorialOverScreenReset => Do(() => OverScreen?.Reset()),
            TutorialStepAction.SetGameFlag => Do(() =>
            {
                foreach (var part in TutorialParams.List(row.StepActionParam1)) Flags.Set((GameFlag)TutorialParams.Whole(part));
            }),
            TutorialStepAction.CheckCashForUpgradeTycoonItem => () => TopUp(whole, TutorialParams.StrictWhole(row.StepActionParam2), upgrade: true),
            TutorialStepAction.CheckCashForBuyTycoonItem => () => TopUp(whole, TutorialParams.StrictWhole(row.StepActionParam2), upgrade: false),
            TutorialStepAction.UpdateAllBubbles => Do(S.Automation.UpdateAllBubbles),
            TutorialStepAction.UpdateBadge => Do(() => S.Badges.UpdateBadges(BadgeNotificationType.Store)),
            TutorialStepAction.SendAnalyticEvent => Do(() =>
            {
                // TryParse also accepts a bare number that no member has, so IsDefined is needed
                // to keep undeclared values from being sent. A name that does not parse sends
                // nothing and the step still goes on.
                if (Enum.TryParse<GameEvents>(row.StepActionParam1, out var gameEvent) && Enum.IsDefined(gameEvent))
                    AppEventProvider.TriggerEvent(AppEventType.Analytics, gameEvent, row.StepActionParam2);
            }),
            _ => null,
        };
    }

    /// <summary>
    /// Wraps work that needs no waiting. The work runs when the returned delegate is called, not
    /// when the action is chosen.
    /// </summary>
    private static Func<(TutorialNextStepCondition, object?)> Do(Action work) => () =>
    {
        work();
        return AtOnce;
    };

    private (TutorialNextStepCondition, object?) ShowTip(TutorialConfig row)
    {
        // Both checks come before anything is closed or locked, so a tip that is passed over
        // leaves windows, camera and input as they were. The second looks ahead: a tip just before
        // a TapProgressBar step is dropped when there is no bar to tap.
        if (PassesTipToNoTask(row) || PassesTipToNoBar()) return AtOnce;
        if (row.CloseWindows) CloseAllWindows();
        if (row.ResetCamera) Camera.RemoveTarget();
        _arrow?.Hide();
        BlockWorld(taps: true, scroll: true);
        // With no button allowed and the world blocked, the tap that Tap waits for is the way on.
        BaseButton.SetAllowedButton(null);
        if (TutorialWindow is null) return Missing("the tutorial window");
        TutorialWindow.ShowTips(row.SpeakerId, row.Position, row.StepActionParam1.ToLocalized());
        return Tap;
    }

    /// <summary>The run goes on after step <paramref name="target"/>.</summary>
    private (TutorialNextStepCondition, object?) JumpIf(bool condition, int target)
    {
        // The index is changed before AtOnce is returned, so the advance starts from the target:
        // with target 12 the next step is the one at 13. When the condition is false the index is
        // untouched and the following step comes as usual.
        if (condition) CurrentStepIndex.SetValue(target, true);
        return AtOnce;
    }

    private (TutorialNextStepCondition, object?) TopUp(int roomId, int itemId, bool upgrade)
    {
        // A missing item is logged for an upgrade, but passes quietly for a first purchase.
        if (S.Items.GetItem(roomId, itemId) is not { } item) return upgrade ? Missing($"room item {roomId}/{itemId}") : AtOnce;
        // An item at its cap has no next level to pay for, so no money is given.
        if (item.IsCap()) return AtOnce;

        // What the next level really costs, as the room's window asks for it.
        var cost = upgrade ? RoomItemPurchase.PriceOf(item, S.Math) : item.Config.Price;
        // The whole price is added, not the difference: a player with 30 facing a price of 100
        // ends with 130. A player who can already pay gets nothing, and neither does one facing a
        // price of zero.
        if (cost > 0 && !S.Currency.IsEnoughCurrency(GameParamType.Soft, cost))
            S.Currency.AddCurrency(GameParamType.Soft, cost, GetRewardPlace.None);
        return AtOnce;
    }
}
