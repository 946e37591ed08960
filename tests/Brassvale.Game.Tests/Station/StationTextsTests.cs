/*
 * Checks the texts that players read: amounts, the income unit, minutes on the wheel and the van's
 * countdown. The language is either given at the start or switched in a running game, and the
 * labels are read again after each switch. Expected strings are exact, down to spaces and unit
 * glyphs.
 */
using System.Text.RegularExpressions;

namespace Brassvale.Game.Tests;

public class StationTextsTests
{
    [Fact]
    public void AmountsKeepUpToTwoDecimalsAndAreNeverCutDown()
    {
        using var game = RoomPlay.Start();
        (float, string)[] cases = [(84.5f, "84.5"), (44.60022f, "44.6"), (0.25f, "0.25"), (999, "999"), (1500, "1.50K"), (123456, "123.46K")];
        // Below 1000 trailing zeros go, so 44.60022 reads 44.6; from 1000 on two decimals stay, so
        // 1500 reads 1.50K and 123.456 thousand rounds to 123.46K.
        Assert.All(cases, sample => Assert.Equal(sample.Item2, sample.Item1.ToAmountString()));

        var row = new RoomFiguresRow();
        row.Show(game.Balance.RoomRow(RoomPlay.Registration), new RoomFigures(84.5f, 10, 1, 0));
        // The angle brackets belong to the markup around the figure, so 184.5 or 84.52 would not
        // match.
        Assert.Contains(row.FindAll<UiLabel>(), label => label.Text.Contains(">84.5<", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHudsIncomeTakesTheUnitOfANewLanguageAtOnce()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        // Looks the label up on every call, and Single also fails if a second label carries the
        // same rate.
        string Income() => game.Window<CurrencyNewWindow>().FindAll<UiLabel>().Single(label => label.Text.Contains("/30")).Text;
        Assert.EndsWith("/30s</size>", Income());

        game.ChooseLanguage(Language.KO);
        Assert.EndsWith("/30초</size>", Income());
        game.ChooseLanguage(Language.RU);
        Assert.EndsWith("/30с</size>", Income());
    }

    [Fact]
    public void TheWheelWritesMinutesInThePlayersLanguage()
    {
        using var game = HeadlessGame.Start(new() { Language = Language.KO });
        game.CloseWindows();
        string Slot(HeadlessGame game) => game.Open<WheelOfFortuneWindow>().Slots
            .First(slot => slot.Row!.Reward is { Type: GameParamType.Soft, Amount: 300 }).ValueText;
        // The reward of 300 reads as 5 minutes, 300 / 60.
        Assert.Equal("5분", Slot(game));
        game.CloseWindows();

        game.ChooseLanguage(Language.EN);
        Assert.Equal("5Min", Slot(game));
        game.CloseWindows();
        game.ChooseLanguage(Language.DE);
        Assert.Equal("5 Min", Slot(game));
    }

    [Fact]
    public void TheVanSignCountsDownWithTheUnitsOfTheLanguage()
    {
        using var game = HeadlessGame.Start(new() { Language = Language.KO });
        game.CloseWindows();
        var bubble = SceneManager.Loaded[^1].Root.Find<VanBubble>(includeInactive: true)!;
        // The sign shows minutes while more than the last one remains, so the test waits for their
        // unit to vanish.
        game.RunUntil(() => bubble.IsLive && bubble.Text.StartsWith("다음 호송차", StringComparison.Ordinal) && !bubble.Text.Contains('분'),
            600, "the van sign counts its last minute");
        Assert.Matches(new Regex(@"^다음 호송차 \d+초$"), bubble.Text);
        var hud = game.Window<MainWindow>().Departure.TimeText!;
        Assert.EndsWith("초", hud);
    }
}
