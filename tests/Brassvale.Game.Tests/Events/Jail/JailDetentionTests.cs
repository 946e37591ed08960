/*
 * Follows the detention timers through a save, a leave and a second entry, comparing the ids held
 * by prisoners with those written to the store. A later bus then shows which id a new prisoner
 * receives.
 */
namespace Brassvale.Game.Tests;

/// <summary>Detention timers outlive the prisoners who serve them: a load hands the unfinished ones out again.</summary>
public sealed class JailDetentionTests
{
    [Fact]
    public void UnfinishedTimersAreStoredGreatestFirstAndHandedToThePrisonersOfTheNextLoad()
    {
        var store = new MemoryStore();
        using var jail = new JailStage(store: store, balance: values =>
            (values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner) = (10_000, 10_000));
        var detention = jail.Game.Get<EliteDetentionSystem>();
        var ids = jail.Prisoners.Select(prisoner => prisoner.Detention!.OwnerId).Order().ToList();
        var first = ids[0];
        // The ids are consecutive: if the lowest were 1, the four would be 1, 2, 3 and 4, and the
        // save would list 4, 3, 2, 1.
        Assert.Equal(Enumerable.Range(first, 4), ids);

        jail.Game.Get<SaveSystem>().Save();
        Assert.Equal(ids.OrderDescending(), Json.FromJson<DetentionSaveData>(store.GetString(EliteDetentionSystem.KEY))!.NotCompletedProgressIds);
        var served = jail.Prisoners[0].Detention!.CurrentValue;

        jail.Leave();
        jail.Game.Run(10);
        jail.Enter();

        Assert.Equal(ids.OrderDescending(), jail.Prisoners.Select(prisoner => prisoner.Detention!.OwnerId));
        // The maximum is taken because the timer may now belong to another prisoner. The 10 are
        // the seconds spent outside, during which it kept counting.
        Assert.True(jail.Prisoners.Max(prisoner => prisoner.Detention!.CurrentValue) >= served + 10);
        Assert.All(detention.Entries, entry => Assert.True(entry.IsTaken));

        // A newcomer gets a fresh timer, never one of the stored ids.
        jail.Game.Get<TycoonItemsFactory>().Upgrade(jail.Game.Get<TycoonItemsFactory>().GetItem(JailStage.Cells, 3)!);
        jail.SetHour(10);
        jail.Game.RunUntil(() => jail.Characters.PrisonersCount > 4, jail.Game.Balance.BusTimer + 40);
        // One above the old highest id, first + 3, so only one new timer was made.
        Assert.Equal(first + 4, jail.Game.Get<EliteDetentionSystem>().Entries.Max(entry => entry.ID));
    }
}
