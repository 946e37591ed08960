/*
 * Brings a game into the state that the reward, improvement, mailbox and wheel windows need, then
 * opens them. Show looks up a method by the window type's name, so a renamed method is passed over
 * and JustOpen opens the window bare. Research and Mail set up shared state and return the row or
 * message that two of the windows take as their argument.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void DailyRewardsWindow(HeadlessGame game)
    {
        var time = game.Get<TimeSystem>();
        time.SkipDay();
        time.SkipDay();
        game.Run(1);
        game.Open<DailyRewardsWindow>();
    }

    private static void ImprovementsWindow(HeadlessGame game)
    {
        Research(game);
        game.Open<ImprovementsWindow>();
    }

    private static void BuyImprovementWindow(HeadlessGame game)
    {
        var row = Research(game);
        game.Open<BuyImprovementWindow>(row);
    }

    private static void MailboxWindow(HeadlessGame game)
    {
        Mail(game);
        game.Open<MailboxWindow>();
    }

    private static void MailboxMassageWindow(HeadlessGame game) => game.Open<MailboxMassageWindow>(Mail(game));

    /// <summary>Just after the daily spin, with its prize over the wheel.</summary>
    private static void WheelOfFortuneWindow(HeadlessGame game)
    {
        var wheel = game.Open<WheelOfFortuneWindow>();
        wheel.DailyButton.SimulateClick();
        game.Run(3);
        wheel.SkipButton.SimulateClick();
        game.Run(1.2f);
    }

    /// <summary>Completes the first improvement and starts the second.</summary>
    private static ImprovementsConfig Research(HeadlessGame game)
    {
        var (improvements, rows) = (game.Get<ImprovementsSystem>(), game.Balance.Improvements);
        game.Give(GameParamType.Improvements, 240);
        improvements.StartBoost(rows[0]);
        improvements.Buy(rows[1]);
        game.Run(1);
        return rows[1];
    }

    /// <summary>Two messages, one of them read; answers the unread one.</summary>
    private static MailBoxItem Mail(HeadlessGame game)
    {
        var mailbox = game.Get<MailboxSystem>();
        // Max throws on an empty list, so an empty mailbox starts at 0; with IDs 3 and 7 present,
        // the new messages get 8 and 9.
        var id = mailbox.Mails.Count == 0 ? 0 : mailbox.Mails.Max(mail => mail.ID) + 1;
        mailbox.SetData(id, 2, claim: false, read: true, removed: false);
        mailbox.SetData(id + 1, 1, claim: false, read: false, removed: false);
        // The unread message was set second, so taking the last entry relies on new mail going to
        // the end.
        return mailbox.Mails[^1];
    }
}
