/*
 * Checks two offers of the event against the balance: the badge for upgradable character cards and
 * the cash button. Both depend on state that the test sets or reads itself, namely the event's
 * tokens, the milestone reached and the income.
 */
namespace Brassvale.Game.Tests;

public class EventOffersTests
{
    [Fact]
    public void TheEventsCardBadgeAsksForItsOwnTokensAndItsCashOfferGrowsWithTheMilestones()
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        game.Get<GameFlags>().Set(GameFlag.CharacterCardsOpened);
        var card = game.Hire(2, 3);
        var cost = CardUpgradeCost.Of(card, game.Get<IMath>());
        var (badges, tokens) = (game.Get<EliteBadgeFactory>(), game.Get<ICurrencySystem>().GetCurrency(GameParamType.EliteTokens)!);

        // One token short and then exactly enough: the badge must rise by one at the price itself,
        // not only above it.
        tokens.SetValue(cost.Tokens - 1, true);
        var short1 = badges.GetCount(BadgeNotificationType.CharacterCards);
        tokens.SetValue(cost.Tokens, true);
        Assert.Equal(short1 + 1, badges.GetCount(BadgeNotificationType.CharacterCards));

        var button = game.Get<LevelUI>().Find<EventCashNowAdButton>(includeInactive: true)!;
        var values = game.Balance;
        game.RunUntil(() => button.IsLive, values.CashNowStartGameTime + 1);
        // A parameter that does not exist yet counts as milestone 0.
        var milestones = game.Get<GameParamFactory>()
            .GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId)?.Value ?? 0;
        var income = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteIncome);
        var sum = values.CashNowValue / values.IncomeOneCycleTime * income;
        Assert.True(sum > 0);
        // The bonus starts one step up: at milestone 0 with a CashNowK of 10 the factor is 1.1, at
        // milestone 2 it is 1.3.
        Assert.Equal(sum * (1 + (milestones + 1) * values.CashNowK / 100), button.Amount, 0.01f);
        Assert.StartsWith("<sprite name=EliteSoft>+", button.Face.Texts[0].Text);
    }
}
