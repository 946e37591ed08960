namespace Brassvale.Game.Tests;

internal static class RewardsPlay
{
    /// <summary>Moves the clock past the next 18:00 and lets the day counter notice.</summary>
    public static void NextDay(this HeadlessGame game)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(game.Get<TimeSystem>().GetSecondsToNextReset() + 5));
        game.Run(TimeSystem.REFRESH_INFO_TIME + 1);
    }

    /// <summary>A new card's own gift comes on top of what a box shows: leave it out when the two are compared.</summary>
    public static void WithoutUnlockGifts(this HeadlessGame game) => game.Balance.CharacterCards.ForEach(row => row.Rewards.Clear());

    public static void ClickHud(this HeadlessGame game, GamePlayElement type) =>
        game.Click(game.Windows.GetGamePlayElement(type)!.Button!);

    public static int Badge(this HeadlessGame game, BadgeNotificationType type) =>
        game.Get<BadgesFactory>().GetCount(type);

    /// <summary>What the first badge of the type shows, or "" while it is hidden.</summary>
    public static string BadgeText(this HeadlessGame game, BadgeNotificationType type) =>
        game.Get<LevelUI>().FindAll<BadgeNotification>(includeInactive: true).First(badge => badge.Type == type) is { Active: true } shown
            ? shown.Text
            : "";
}
