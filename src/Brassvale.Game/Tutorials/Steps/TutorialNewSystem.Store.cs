namespace Brassvale.Game.Tutorials;

// The store, its offers, the seven-day challenge and the season pass.
public sealed partial class TutorialNewSystem
{
    private Func<(TutorialNextStepCondition, object?)>? StoreAction(TutorialConfig row, float n)
    {
        var whole = (int)n;
        return row.StepAction switch
        {
            TutorialStepAction.ShopWindowOpen => Opened<StoreWindow>,
            TutorialStepAction.ShopWindowFocusOnGroup => () =>
            {
                if (ParamType(row.StepActionParam1) is not { } type || Window<StoreWindow>() is not { } store) return AtOnce;

                // Closed while it scrolls, the store ends the scroll untold: the player is led into it again.
                WaitsIn(store);
                store.FocusOnGroup(type, () => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ShopFocusedOnGroup));
                return Event(GameEvents.ShopFocusedOnGroup);
            }
            ,
            TutorialStepAction.ShopWindowPressTokensButton or TutorialStepAction.ShopWindowPressCashButton => () =>
            {
                if (Window<StoreWindow>() is not { } store || store.GetTutorialButton(whole) is not { } button)
                    return Missing($"the store card {whole}");
                store.FocusOnGroup(TutorialParams.Whole(row.StepActionParam2), () =>
                {
                    OverScreen?.ShowElement(button);
                    _arrow?.Show(button);
                });
                return (TutorialNextStepCondition.PressedButton, button);
            }
            ,
            TutorialStepAction.ShopWindowPressFreeBoxButton => () =>
                PointAndPress(Window<StoreWindow>()?.GetTutorialButton(whole), lift: true, allow: false, what: $"the store card {whole}"),
            TutorialStepAction.OpenStarterPackWindow => Do(() =>
            {
                S.InApps.GetInAppById(whole)?.Play();
                StarterPackButton(Windows, whole)?.Show();
                if (Windows.GetWindows<StarterPackWindow>().Find(window => window.Id == whole) is { } offer) Windows.OpenWindow(offer);
            }),

            TutorialStepAction.SevenDayWindowOpen => Opened<SevenDayChallengeWindow>,
            TutorialStepAction.SevenDayWindowPressButton => () =>
                PointAndPress(Window<SevenDayChallengeWindow>()?.GetTutorialButton(0), lift: true, allow: false, what: "the first claim button"),

            // The challenge's button is a view of its own, so it is found by its class, not among the HUD's kinds.
            TutorialStepAction.FocusOnSevenDayButton => () =>
                PointAndPress(Windows.GetGamePlayElement<SevenDayChallengeMainWindowButton>()?.Button, lift: true, allow: false,
                    what: "the seven-day challenge's button"),

            TutorialStepAction.X2WindowOpen => Opened<X2CashWindow>,
            // The step offers the free double income; once taken, the button asks for a video or stands at its cap.
            TutorialStepAction.X2WindowPressButton => () => Window<X2CashWindow>() is { OffersFreeBoost: false }
                ? NothingToBuy("the free double income")
                : PointAndPress(Window<X2CashWindow>()?.GetTutorialButton(0), lift: true, allow: false),
            TutorialStepAction.X2WindowClose => () =>
                PointAndPress(Window<X2CashWindow>()?.CloseButton, lift: true, allow: false, what: "the double-income window's close button"),
            TutorialStepAction.BattlePassWindowOpen => Opened<BattlePassWindow>,
            TutorialStepAction.BattlePassWindowPressButton => () =>
            {
                if (Window<BattlePassWindow>() is not { RewardItems.Count: > 0 } pass) return Missing("the season pass's first reward");
                var item = pass.GetTutorialItem();
                OverScreen?.ShowElement(item);
                _arrow?.Show(item.ClaimButton);
                return (TutorialNextStepCondition.PressedButton, item.ClaimButton);
            }
            ,
            TutorialStepAction.BattlePassWindowSelectTab => () => PointAtTab(Window<BattlePassWindow>()?.GetTutorialTab(whole)),
            _ => null,
        };
    }

    /// <summary>The starter pack's button of that product on the main screen.</summary>
    public static StarterPackMainWindowButton? StarterPackButton(WindowsSystem windows, int productId) =>
        windows.GetGamePlayElements(GamePlayElement.StarterPackButton).OfType<StarterPackMainWindowButton>()
            .FirstOrDefault(button => button.Id == productId);

    /// <summary>A parameter type by its name in any case, or by its number.</summary>
    private static GameParamType? ParamType(string text) =>
        Enum.TryParse<GameParamType>(text.Trim(), ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : null;
}
