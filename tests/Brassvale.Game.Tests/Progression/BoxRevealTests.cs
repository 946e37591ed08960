/*
 * Opens a box holding tokens, gems and a card, and compares two views of the same amounts: the
 * purse, which must have them at once, and the HUD text, which must wait. The theory runs one
 * scenario to the idle box and then leaves it in three ways, each ending with the HUD level with
 * the purse.
 */
namespace Brassvale.Game.Tests;

/// <summary>What a box gives is granted at once, for the save's sake, but the HUD counts it in only as it comes out.</summary>
public sealed class BoxRevealTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private BoxOpeningWindow Window => _game.Window<BoxOpeningWindow>();

    public void Dispose() => _game.Dispose();

    public enum Ending { WatchedThrough, Skipped, ClosedShut }

    [Theory]
    [InlineData(Ending.WatchedThrough)]
    [InlineData(Ending.Skipped)]
    [InlineData(Ending.ClosedShut)]
    public void TheHudShowsABoxsAmountsWhenTheyComeOutAndNeverWhileItIsShut(Ending ending)
    {
        // Counters that stand above zero count up to a gain.
        _game.Give(GameParamType.Tokens, 100);
        _game.Give(GameParamType.Hard, 40);
        // Lets the counters settle, so the text read into shut is the final one and not a step on
        // the way up.
        _game.Run(2);
        var tokens = _game.Purse(GameParamType.Tokens).Value;
        var gems = _game.Purse(GameParamType.Hard).Value;
        var shut = Hud();

        _game.Get<RewardSystem>().ClaimRewards(RewardText.List("Tokens-28;Hard-5;CharacterCards-1-3"), GetRewardPlace.Task, box: true);
        Assert.Equal((tokens + 28, gems + 5), (_game.Purse(GameParamType.Tokens).Value, _game.Purse(GameParamType.Hard).Value));
        _game.Run(3);
        Assert.Equal(BoxOpeningWindow.OpeningState.Idle, Window.Stage);
        // The purse is already 28 tokens and 5 gems ahead, but three seconds of a box still shut
        // must not move the text.
        Assert.Equal(shut, Hud());

        switch (ending)
        {
            case Ending.WatchedThrough:
                _game.Click(Window.TapButton);
                _game.RunUntil(() => Window.Stage == BoxOpeningWindow.OpeningState.End, 60);
                break;
            case Ending.Skipped:
                _game.Click(Window.TapButton);
                // The tap alone brings nothing out yet, so the counters still hold their old text.
                Assert.Equal(shut, Hud());
                _game.Run(2);
                _game.Click(Window.SkipButton);
                break;
            case Ending.ClosedShut:
                // No tap came before this, so closing the window has to release the amounts by
                // itself.
                _game.Get<WindowsSystem>().CloseAllWindows();
                break;
        }

        // A counter counts up for a second.
        _game.Run(1.5f);
        Assert.Equal(((tokens + 28).ToFormattedString(), (gems + 5).ToFormattedString()), Hud());
    }

    private (string Tokens, string Gems) Hud() => (Counter(GamePlayElement.Tokens), Counter(GamePlayElement.Hard));

    private string Counter(GamePlayElement type) => _game.Windows.GetGamePlayElement(type)!.Find<UiLabel>()!.Text;
}
