/*
 * Lets a Pacer play the whole game and holds the result to time limits. The run goes in slices of
 * ten minutes with a progress line after each, so a stuck run can be read from the output. Then
 * come the checks on first purchase, lulls and arrival, and finally a few more minutes of play at
 * the last location.
 */
using Xunit.Abstractions;

namespace Brassvale.Game.Tests;

public sealed class PacingTests(ITestOutputHelper output)
{
    private const float Minute = 60;

    [Theory, InlineData(3)]
    public void A_player_who_never_pays_keeps_busy_and_gets_through_every_location_in_an_evening_or_two(int seed)
    {
        // Frames of 0.05 seconds make 20 to the second, and the fixed seed is there to make runs
        // comparable.
        using var game = HeadlessGame.Start(new() { FrameTime = 0.05f, Seed = seed });
        var pacer = new Pacer(game);
        // A function, not a value, so each use asks the running game for its current task system.
        var tasks = () => game.Get<GameTaskSystem>();
        bool Finished() => pacer.Location == Locations.All.Length && tasks().Progress.IsCompleted;

        // At most 48 slices, eight hours of play.
        for (var minute = 10; minute <= 8 * 60 && !Finished(); minute += 10)
        {
            pacer.PlayUntil(Finished, 10 * Minute);
            output.WriteLine($"{minute} min: location {pacer.Location}, rank {pacer.Rank}, "
                + $"tasks {tasks().Progress.CurrentValue}/{tasks().Progress.TargetValue}, "
                + $"open {string.Join(" ", tasks().Tasks.Where(task => !task.IsFinished).Select(task => $"{task.ID}:{task.Type}"))}");
        }

        output.WriteLine($"First purchase after {pacer.FirstPurchase} s; "
            + $"longest lull in the first half hour {pacer.LongestLull(30 * Minute)} s, from {pacer.LullStart(30 * Minute)} s");
        output.WriteLine($"Arrivals: {string.Join(", ", pacer.Arrivals.Select(pair => $"location {pair.Key} at {pair.Value / Minute:0} min"))}");

        // No purchase at all becomes the largest float and fails the range.
        Assert.InRange(pacer.FirstPurchase ?? float.MaxValue, 0, Minute);
        Assert.InRange(pacer.LongestLull(30 * Minute), 0, 3 * Minute);

        // This player acts the moment it can, so it sets the lower bound of the first location's hour and a half to three.
        Assert.InRange(pacer.Arrivals.GetValueOrDefault(2, float.MaxValue), 90 * Minute, 180 * Minute);
        Assert.True(Finished(), $"Location {pacer.Location} is stuck with tasks "
            + string.Join(", ", tasks().Tasks.Where(task => !task.IsFinished).Select(task => $"{task.ID} {task.Type}")));

        // The last location has no way on, and prestige, which the remaining ranks need, keeps coming.
        var prestige = game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!;
        var (rank, before) = (pacer.Rank, prestige.Value);
        // A condition that never holds makes the pacer play the full five minutes.
        pacer.PlayUntil(() => false, 5 * Minute);
        // Either sign is enough, since a new rank may change the prestige value that is compared.
        Assert.True(pacer.Rank > rank || prestige.Value > before);
        game.Click(game.Window<TaskListWindow>().GetLocationsButton());
        Assert.DoesNotContain(game.Window<LocationsWindow>().Items, item => item.Button is { IsLive: true, Interactable: true });
    }
}
