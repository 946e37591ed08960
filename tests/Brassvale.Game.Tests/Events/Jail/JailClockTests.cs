/*
 * Moves the jail's day clock to chosen moments and checks what follows from them. The first tests
 * set or run the timer itself: its mapping to hours and light, and its survival across leaving and
 * entering. The others work through the timetable, either by setting the hour outside and
 * entering, which shows what a load picks, or by stepping the hour inside and recording each
 * announced change.
 */
namespace Brassvale.Game.Tests;

/// <summary>The jail day's clock and timetable, on a day of 420 seconds and a night of 180.</summary>
public sealed class JailClockTests : IDisposable
{
    private readonly JailStage _jail = new(balance: values =>
        (values.TimeSimulationDaySeconds, values.TimeSimulationNightSeconds) = (420, 180));

    public void Dispose() => _jail.Dispose();

    private TimeLineSimulationSystem Clock => _jail.Clock;

    /// <summary>
    /// Day seconds 0 to 420 cover 8:00 to 22:00, 30 seconds an hour; the night's 180 cover the
    /// other ten hours, 18 seconds each. So 465 is 45 seconds into the night, 2.5 hours past 22:00,
    /// or 0:30. Second 420 itself still counts as day. Light is the distance from midnight over 12:
    /// 15:00 is nine hours away, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(210, true, 15, 0, 0.75f)]
    [InlineData(510, false, 3, 0, 0.25f)]
    [InlineData(420, true, 22, 0, 1 / 6f)]
    [InlineData(105, true, 11, 30, 11.5f / 12)]
    [InlineData(465, false, 0, 30, 0.5f / 12)]
    public void TheTimerMapsOntoTheHoursOfTheJailDay(float seconds, bool day, int hour, int minute, float light)
    {
        // Paused, so that the frame's own tick does not move it past the edge being looked at.
        Clock.Clock.Pause();
        // Change takes a difference, so the current value is subtracted to land on the wanted
        // second.
        Clock.Clock.Change(seconds - Clock.Clock.CurrentValue, false);
        var time = Clock.CurrentTime;
        Assert.Equal((day, hour, minute), (time.IsDayTime, time.Related24hValue, time.RelatedMinute));
        Assert.Equal(light, Clock.DayTimeProgress, 2);
    }

    [Fact]
    public void TheClockStartsOnceAtARandomPlaceAndKeepsGoingThroughTheStation()
    {
        var start = _jail.Game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.TimeSimulationSystem, GameParamType.RandomStartTime);
        // The upper bound is the whole cycle, 420 + 180.
        Assert.InRange(start, 1, 600);
        Assert.True(Clock.Clock.IsActive);
        _jail.Leave();
        // The first frame that plays makes up the loading screen's time.
        _jail.Game.Step();
        var clock = _jail.Game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TimeSimulationSystem, GameParamType.Timer, 1)!;
        var before = clock.CurrentValue;
        _jail.Game.Run(20);
        Assert.InRange(clock.CurrentValue - before, 19, 21);
        _jail.Enter();
        Assert.Equal(start, _jail.Game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.TimeSimulationSystem, GameParamType.RandomStartTime));
    }

    /// <summary>
    /// Several entries can be active at once, and the current one is then the last of them: 6 out
    /// of 1, 2 and 6 at 15:00. At 22:00 none is active, yet there is still a current entry, 4.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 1, 2, 6 }, 6, true)]
    [InlineData(3, new[] { 8 }, 8, false)]
    [InlineData(22, new int[0], 4, false)]
    [InlineData(8, new[] { 1, 2, 3 }, 3, true)]
    public void ALoadBringsTheTimetableUpToTheHour(int hour, int[] active, int current, bool releasing)
    {
        _jail.Leave();
        _jail.SetHour(hour);
        _jail.Enter();

        Assert.Equal(active, _jail.Schedule.Configs.Where(entry => entry.Active).Select(entry => entry.Id));
        Assert.Equal(current, _jail.Schedule.CurrentPrisonerSchedule!.Id);
        Assert.Equal(releasing, _jail.Game.Get<ElitePrisonersLeaveSystem>().IsAbleToLeaveNow());
        Assert.Equal(releasing, !_jail.Delivery.DeliveryProgress.IsPaused);
        var activity = _jail.Schedule.CurrentPrisonerSchedule.BehaviourType;
        Assert.All(_jail.Prisoners, prisoner => Assert.Equal(activity, _jail.Logic.GetBehavior(prisoner.Character)!.BehaviourType));
    }

    [Fact]
    public void ADayRunsItsEntriesInOrderAndTheNightEntryStartsAtElevenNotTen()
    {
        _jail.Leave();
        _jail.SetHour(21.5f);
        _jail.Enter();
        List<int> seen = [];
        // Subscribed after entering, so the entry chosen by the load itself is not in the list.
        _jail.Schedule.OnScheduleChanged += () => seen.Add(_jail.Schedule.CurrentPrisonerSchedule!.Id);
        // Eleven steps give six changes, as an hour that keeps the same entry announces nothing.
        // Entry 8 shows up once, at the front, so the closing 22:30 does not start it.
        foreach (var hour in new[] { 22, 23, 0, 7, 8, 9, 14, 15, 19, 20, 22 }) _jail.SetHour(hour + 0.5f);

        Assert.Equal([8, 3, 4, 5, 6, 7], seen);
    }

    [Fact]
    public void ALoadAtElevenAtNightKeepsTheNightEntryThroughItsSecondPass()
    {
        _jail.Leave();
        _jail.SetHour(23.5f);
        _jail.Enter();
        List<int> seen = [];
        _jail.Schedule.OnScheduleChanged += () => seen.Add(_jail.Schedule.CurrentPrisonerSchedule!.Id);
        Assert.Equal([8], _jail.Schedule.Configs.Where(entry => entry.Active).Select(entry => entry.Id));
        foreach (var hour in new[] { 0, 7 }) _jail.SetHour(hour + 0.5f);

        Assert.Empty(seen);
        // Index 7 is the eighth entry, the one the load found active; it has to last past midnight
        // without being announced again.
        Assert.True(_jail.Schedule.Configs[7].Active);
    }
}
