/*
 * Follows mailbox messages from delivery through reading, claiming and removal, and across
 * restarts. Messages arrive either through Update, which makes the next start look like a new
 * version, or through SetData, which places a mail with chosen flags straight into the mailbox. A
 * removed mail stays in the list with a flag, and the window hides it. Claims are checked by
 * comparing the rewards in the box window with the change in holdings.
 */
namespace Brassvale.Game.Tests;

public sealed class MailboxTests
{
    private static MailboxSystem Mailbox(HeadlessGame game) => game.Get<MailboxSystem>();

    /// <summary>Restarts as the next version of the game.</summary>
    private static void Update(HeadlessGame game)
    {
        game.Get<SaveSystem>().Save();
        // The version is written after the save, so the next start finds 0.9.0 as the last one
        // recorded and takes itself for an update.
        game.Store.SetString(VersionControlSystem.KEY, """{"LastRecordedVer":"0.9.0"}""");
        game.Store.Flush();
        game.Restart(kill: true);
        game.CloseWindows();
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AnUpdateDeliversItsMessageOnceAndARepeatableOneAgainAtTheNext(bool repeatable, int afterTwoUpdates)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.MailboxConfigs[0].Repeatable = repeatable });
        Assert.Empty(Mailbox(game).Mails);

        Update(game);
        var mail = Assert.Single(Mailbox(game).Mails);
        Assert.Equal((0, 1), (mail.ID, mail.Config.Id));
        Assert.Equal("1", game.BadgeText(BadgeNotificationType.MailBox));
        // Neither a change of location nor a plain restart counts as an update, so no second copy
        // arrives.
        game.GoToLocation(2);
        game.Restart();
        Assert.Single(Mailbox(game).Mails);

        Mailbox(game).RemoveAll();
        Update(game);
        // The removed mail still counts in the list: a repeatable message makes two entries, any
        // other stays at one. Ids run from 0, so the highest is one less than the count.
        Assert.Equal(afterTwoUpdates, Mailbox(game).Mails.Count);
        Assert.Equal(afterTwoUpdates - 1, Mailbox(game).Mails.Max(m => m.ID));
    }

    [Fact]
    public void AMessageIsReadClaimedOnceAndRemovedByMouse()
    {
        using var game = HeadlessGame.Start();
        Update(game);
        game.WithoutUnlockGifts();
        game.ClickHud(GamePlayElement.MailboxButton);
        var list = game.Window<MailboxWindow>();
        Assert.Equal("MAILBOX".ToLocalized() + $" (<color={Theme.Gold.ToHex()}>1</color>)", list.Frame.Title.Text);

        game.Click(list.Items[0].Button);
        var message = game.Window<MailboxMassageWindow>();
        // A message with an unclaimed reward offers no live remove button; the claim swaps the two
        // buttons.
        Assert.True(message.IsLive && message.ClaimButton.IsLive && !message.RemoveButton.IsLive);
        Assert.Equal(0, game.Badge(BadgeNotificationType.MailBox));
        Assert.Equal("MAILBOX".ToLocalized(), list.Frame.Title.Text);

        var before = Holdings.Of(game);
        game.Click(message.ClaimButton);
        var box = game.Window<BoxOpeningWindow>();
        Assert.Equal(Holdings.Sum(box.Rewards), Holdings.Of(game).GainSince(before));
        Assert.Contains(box.Rewards, reward => reward.Type == GameParamType.Hard);
        box.Close();
        game.Run(1);
        Assert.True(Mailbox(game).Mails[0].Claim && message.RemoveButton.IsLive && !message.ClaimButton.IsLive);

        game.Click(message.RemoveButton);
        Assert.True(game.Window<MailboxMessageRemovedWindow>().IsLive);
        Assert.True(list.ShowsEmpty && !list.Items[0].Active);
        game.Click(game.Window<MailboxMessageRemovedWindow>().ContinueButton);
        Assert.False(game.Window<MailboxMessageRemovedWindow>().IsLive);
    }

    [Fact]
    public void ClaimAllGrantsEveryUnclaimedMessageAndRemoveAllGrantsNothing()
    {
        using var game = HeadlessGame.Start();
        game.WithoutUnlockGifts();
        Mailbox(game).SetData(0, 1, claim: false, read: false, removed: false);
        Mailbox(game).SetData(1, 2, claim: false, read: true, removed: false);
        // This one is already claimed, so claiming all must pay only for the two before it.
        Mailbox(game).SetData(2, 2, claim: true, read: true, removed: false);
        var list = game.Open<MailboxWindow>();
        var hard = game.Purse(GameParamType.Hard).Value;
        var before = Holdings.Of(game);

        // Both messages in one box window, which shows all that was granted.
        game.Click(list.ClaimAllButton);
        Assert.Equal(hard + 30, game.Purse(GameParamType.Hard).Value);
        Assert.Equal(Holdings.Sum(game.Window<BoxOpeningWindow>().Rewards), Holdings.Of(game).GainSince(before));
        game.Window<BoxOpeningWindow>().Close();
        game.Run(1);
        Assert.All(Mailbox(game).Mails, mail => Assert.True(mail.Claim && mail.Read));

        // An unclaimed message is added so that removing all has a reward to pass over; the purse
        // must stay at the same 30 above the start.
        Mailbox(game).SetData(3, 2, claim: false, read: false, removed: false);
        game.CloseWindows();
        game.Open<MailboxWindow>();
        game.Click(list.RemoveAllButton);
        Assert.Equal(hard + 30, game.Purse(GameParamType.Hard).Value);
        Assert.True(list.ShowsEmpty);
        Assert.Equal("MAILBOX".ToLocalized(), list.Frame.Title.Text);
    }

    [Fact]
    public void ARestartKeepsWhatWasRemovedHiddenAndWhatWasClaimedShown()
    {
        using var game = HeadlessGame.Start();
        Mailbox(game).SetData(0, 1, claim: false, read: false, removed: false);
        Mailbox(game).SetData(1, 2, claim: true, read: true, removed: false);
        Mailbox(game).Mails[0].SetReadFlag();
        Mailbox(game).Mails[0].SetRemovedFlag();
        // This mail has config 99 and does not come back after the restart, so two entries are
        // expected.
        Mailbox(game).SetData(9, 99, claim: false, read: false, removed: false);

        game.Restart();
        Assert.Equal([(0, true, false, true), (1, true, true, false)],
            Mailbox(game).Mails.Select(mail => (mail.ID, mail.Read, mail.Claim, mail.Removed)));
        var list = game.Open<MailboxWindow>();
        Assert.Equal(Mailbox(game).Mails[1], Assert.Single(list.Items, item => item.Active).Item);
    }
}
