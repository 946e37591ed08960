/*
 * Tests the rewarded-video system below the windows: when a reward is reported, what pays without
 * a video, how the no-ads allowance runs out, and how failed loads are repeated. Listen collects
 * the completion reports and has to be called before ShowReward, since some rewards are reported
 * immediately. The retry test replaces the video service with UnreachableVideo, which never has a
 * video ready and notes when it is asked to load.
 */
namespace Brassvale.Game.Tests;

public class RewardedVideoTests
{
    [Fact]
    public void AVideoPaysAtItsEndAndNotWhenClosedEarly()
    {
        using var game = HeadlessGame.Start();
        game.Purse(GameParamType.AdTickets).SetValue(0, true);
        var (ads, reports) = (game.Get<AdSystem>(), Listen(game));

        ads.ShowReward(AdPlacement.X2Cash, SpendCurrencyPlace.X2CashWindow);
        game.Run(3);
        game.Click(game.Get<SafetyNoticeView>().CloseButton);
        game.Run(5);
        // Five more seconds have passed since the close, so the single entry also shows that no
        // late reward follows.
        Assert.Equal([(false, AdPlacement.X2Cash)], reports);

        reports.Clear();
        ads.ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
        // The first run stops 0.2 seconds before the end and the next passes it by as much, which
        // pins the payment to the end of the video.
        game.Run(SafetyNoticeView.Duration - 0.2f);
        Assert.True(ads.AdIsShowing && reports.Count == 0);
        game.Run(0.4f);
        // A whole video gives two reports: the success with its placement, then an unsuccessful
        // one with None. Listeners therefore have to look at the placement too.
        Assert.Equal([(true, AdPlacement.FastCash), (false, AdPlacement.None)], reports);
        Assert.True(ads.AdIsAvailable() && !ads.AdIsShowing);
    }

    /// <summary>
    /// A ticket is spent, from 2 to 1. The no-ads product comes before tickets and leaves both.
    /// With ads switched off the reward needs neither.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, 1)]
    [InlineData(true, true, 2, 2)]
    [InlineData(false, false, 0, 0)]
    public void ATicketTheNoAdsProductOrAdsSwitchedOffPayAtOnce(bool adsOn, bool noAds, int tickets, int ticketsLeft)
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Ads = adsOn });
        game.Purse(GameParamType.AdTickets).SetValue(tickets, true);
        if (noAds) game.Give(GameParamType.NoAds, 1);
        var reports = Listen(game);

        game.Get<AdSystem>().ShowReward(AdPlacement.JetPack, SpendCurrencyPlace.JetPackWindow);
        // Opening the debugger must add no report of its own.
        game.Get<AdSystem>().ShowDebugger();

        Assert.Equal([(true, AdPlacement.JetPack)], reports);
        Assert.Equal(ticketsLeft, game.Purse(GameParamType.AdTickets).Value);
    }

    [Fact]
    public void TheNoAdsAllowanceRunsOutSurvivesARestartAndReturnsNextDay()
    {
        using var game = HeadlessGame.Start();
        // The placement system is fetched on each call because the restarts replace it.
        float Pace() => game.Get<AdPlacementSystem>().GetTimeCoef();
        game.Give(GameParamType.NoAds, 1);
        // The pace is checked before each use, so it must still be 1 ahead of the last one, and
        // only that use exhausts the allowance.
        for (var i = 0; i < game.Balance.NoAdsCountAdPlacementToSpeedDown; i++)
        {
            Assert.Equal(1, Pace());
            game.Get<AdSystem>().ShowReward(AdPlacement.FastCash, SpendCurrencyPlace.FastCashWindow);
        }

        game.Restart();
        Assert.Equal(game.Balance.NoAdsTimeUpAdPlacement, Pace());
        // A day away renews the allowance, while the plain restart above kept it used up.
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(1, Pace());
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        var service = new UnreachableVideo();
        using var game = HeadlessGame.Start(new() { Configure = services => services.BindInstance(service) });
        game.Purse(GameParamType.AdTickets).SetValue(0, true);
        var reports = Listen(game);
        // Nothing is ready to show, so the request is reported as failed at once instead of
        // waiting for a load.
        game.Get<AdSystem>().ShowReward(AdPlacement.X2Cash, SpendCurrencyPlace.X2CashWindow);
        Assert.Equal([(false, AdPlacement.X2Cash)], reports);

        service.Fail();
        var failedAt = Time.Now;
        // The five waits add up to 149 seconds, which fits within the limit of 160.
        game.RunUntil(() => service.Retries.Count == 5, 160);

        // Pairing the failure time and the retries with the retries themselves gives the five
        // waits, the first from the failure to the first retry. Rounding takes out the length of a
        // simulation step.
        Assert.Equal([3, 7, 20, 55, 64],
            service.Retries.Prepend(failedAt).Zip(service.Retries, (from, to) => MathF.Round(to - from)));
    }

    private static List<(bool, AdPlacement)> Listen(HeadlessGame game)
    {
        // The caller gets the same list that the handler keeps filling, so it can be read later or
        // cleared between steps.
        List<(bool, AdPlacement)> reports = [];
        game.Get<AdSystem>().OnCompleted += (success, placement) => reports.Add((success, placement));
        return reports;
    }

    private sealed class UnreachableVideo : IRewardedVideo
    {
        /// <summary>
        /// Until Fail is called, loads are swallowed without an answer, so those made at startup
        /// are not counted as retries.
        /// </summary>
        private bool _failing;

        public event Action<string, string>? LoadFailed;
        /// <summary>
        /// The interface asks for these events, but this service never raises them, so subscribers
        /// are simply dropped.
        /// </summary>
        public event Action? Loaded { add { } remove { } }
        public event Action<VideoInfo, int>? DisplayFailed { add { } remove { } }
        public event Action<VideoInfo>? RewardReceived { add { } remove { } }
        public event Action<VideoInfo>? Hidden { add { } remove { } }

        public List<float> Retries { get; } = [];

        public void Fail()
        {
            // The flag is set before the event, so that a load made from inside a handler would
            // already be recorded.
            _failing = true;
            LoadFailed?.Invoke("NoFill", "test");
        }

        /// <summary>
        /// Notes the time and fails again, which makes the caller schedule its next and longer
        /// wait.
        /// </summary>
        public void Load(string unitId)
        {
            if (!_failing) return;
            Retries.Add(Time.Now);
            Fail();
        }

        public void Initialize(string sdkKey, Action initialized) => initialized();

        public bool IsReady(string unitId) => false;

        /// <summary>
        /// IsReady is always false, so a call to Show would be a mistake by the caller, and the
        /// exception exposes it.
        /// </summary>
        public void Show(string unitId) => throw new InvalidOperationException("Nothing is loaded.");

        public void ShowDebugger() { }
    }
}
