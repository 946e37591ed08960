namespace Brassvale.Game.Tests;

/// <summary>Whole jail days on the shipped content: buses, registration, meals, the mine, the cells and release.</summary>
public sealed class JailDayTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    [Fact]
    public void TheBusBringsPrisonersWhoAreRegisteredAndSentToTheActivityOfTheHour()
    {
        _jail.SetHour(10);
        Assert.Equal(4, _jail.Schedule.CurrentPrisonerSchedule!.Id);
        _jail.Game.RunUntil(() => _jail.Characters.Prisoners.Count >= 2, 200);
        _jail.Game.RunUntil(() => _jail.Prisoners.Any(p => _jail.Logic.GetBehavior(p.Character) is ElitePrisonerWorkBehaviour
            { WorkerState: ElitePrisonWorkerState.RockBreaking }), 120);
    }
}
