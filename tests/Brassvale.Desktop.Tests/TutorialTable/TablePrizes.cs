namespace Brassvale.Desktop.Tests;

/// <summary>What a player does with a prize that comes up during a tutorial: opens it from the HUD, takes it, and closes what it opened.</summary>
internal static class TablePrizes
{
    private const int MostPresses = 40;
    private const float SpinWait = 8;

    /// <summary>Presses the wheel on the HUD and, where it opens, spins it for an ad ticket and opens the box that it pays.</summary>
    public static bool SpinTheWheel(HeadlessGame game)
    {
        if (!PressHud(game, GamePlayElement.WheelOfFortuneButton)) return false;
        game.Give(GameParamType.AdTickets, 1);

        // Spun as quick as a player can, before a step that asks for the world closes it.
        var wheel = game.Window<WheelOfFortuneWindow>();
        for (var waited = 0f; wheel.IsLive && !Reachable(wheel.FreeButton) && waited < 2; waited += 1 / 30f) game.Step();
        if (!wheel.IsLive || !Reachable(wheel.FreeButton)) return false;
        game.ClickAt(wheel.FreeButton.ScreenCenter);

        // A wheel that a tutorial's pause holds turning is closed, which pays its prize at once.
        for (var waited = 0f; wheel.IsSpinning && waited < SpinWait; waited += 0.5f) game.Run(0.5f);
        TakeAndClose(game);
        return true;
    }

    /// <summary>A message arrives; where the mailbox opens from the HUD, it is read, claimed, and its box opened.</summary>
    public static bool ClaimAMessage(HeadlessGame game)
    {
        var mailbox = game.Get<MailboxSystem>();
        mailbox.SetData(mailbox.Mails.Count, game.Balance.MailboxConfigs[0].Id, claim: false, read: false, removed: false);
        game.Run(0.2f);
        if (!PressHud(game, GamePlayElement.MailboxButton)) return false;
        game.Run(0.7f);
        var list = game.Window<MailboxWindow>();
        if (!list.IsLive) return false;
        game.Run(0.7f);
        if (list.Items.FirstOrDefault(item => item.IsLive) is { } item && Reachable(item.Button))
        {
            game.ClickAt(item.Button.ScreenCenter);
            game.Run(0.7f);
            var message = game.Window<MailboxMassageWindow>();
            if (message.IsLive && Reachable(message.ClaimButton)) game.ClickAt(message.ClaimButton.ScreenCenter);
        }

        TakeAndClose(game);
        return true;
    }

    /// <summary>Taps a box open and through its prizes, and closes every window above the world by its X.</summary>
    private static void TakeAndClose(HeadlessGame game)
    {
        for (var presses = 0; presses < MostPresses; presses++)
        {
            game.Run(0.5f);
            var box = game.Window<BoxOpeningWindow>();
            if (box.IsLive)
            {
                if (new[] { box.SkipButton, box.TapButton }.FirstOrDefault(Reachable) is { } tap) game.ClickAt(tap.ScreenCenter);
                continue;
            }

            if (game.ShownWindows.LastOrDefault(window => window is not (TutorialWindow or TutorialOverScreenWindow)) is not { } top) return;
            if (top.CloseButton is { } close && Reachable(close)) game.ClickAt(close.ScreenCenter);
            else return;
        }

        throw new InvalidOperationException($"The prize's windows do not let go: {string.Join(", ", game.ShownWindows.Select(window => window.Name))}.");
    }

    private static bool PressHud(HeadlessGame game, GamePlayElement element)
    {
        if (game.Windows.GetGamePlayElement(element)?.Button is not { } button || !Reachable(button)) return false;
        game.ClickAt(button.ScreenCenter);
        return true;
    }

    /// <summary>Shown on the screen, and what a press on its middle lands on.</summary>
    private static bool Reachable(UiNode node) => node.IsLive && new UiRect(Vector2.Zero, Screen.Size).Contains(node.ScreenCenter)
        && PointerRouter.HitTest(node.ScreenCenter) is { } hit && (hit.IsUnder(node) || node.IsUnder(hit));
}
