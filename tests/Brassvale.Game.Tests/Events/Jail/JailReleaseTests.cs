namespace Brassvale.Game.Tests;

/// <summary>Prisoners who have served their time: the check-out, their own clothes, and the bus home.</summary>
public sealed class JailReleaseTests : IDisposable
{
    private readonly JailStage _jail = new(balance: values =>
        (values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner) = (5, 5));

    public void Dispose() => _jail.Dispose();

    [Fact]
    public void AServedPrisonerChangesIntoItsOwnClothesAndLeavesOnTheBusAtTheNextChangeOfActivity()
    {
        _jail.Leave();
        _jail.SetHour(13.5f);
        _jail.Enter();
        var left = 0;
        _jail.Game.Get<EliteGameTaskSystem>().OnTasksAction += (gameEvent, _) => left += gameEvent == GameEvents.ElitePrisonerLeave ? 1 : 0;
        var prisoners = _jail.Prisoners.ToList();
        var boarded = 0;
        foreach (var prisoner in prisoners) prisoner.OnExitArrived += _ => boarded++;
        _jail.Game.Run(6);
        Assert.All(prisoners, prisoner => Assert.True(prisoner.DetentionTimeComplete));
        Assert.Empty(_jail.Game.Get<EliteDetentionSystem>().Entries);

        // Served, but nothing happens until the activity changes.
        Assert.DoesNotContain(prisoners, prisoner => prisoner.IsLeaving);
        var skins = _jail.Game.Balance.EventSkins;
        _jail.SetHour(14.5f);

        // A worker on its way to a cart throws its rocks first.
        _jail.Game.RunUntil(() => prisoners.TrueForAll(prisoner => prisoner.IsLeaving), 30);
        var characters = prisoners.ConvertAll(prisoner => prisoner.Character);
        _jail.Game.RunUntil(() => left == prisoners.Count, 240);
        Assert.All(characters, character => Assert.Contains(skins, row => row.Skin2 == character.CurrentCharacterSkin));
        Assert.Empty(_jail.Characters.Prisoners);

        // The bus comes for them, since the cells have room again, and takes them all.
        _jail.Game.RunUntil(() => boarded == prisoners.Count, 240);
        _jail.Game.RunUntil(() => _jail.Delivery.Bus is { IsOut: false }, 60);
    }

    [Fact]
    public void AfterTheReleaseHoursAServedPrisonerGoesOnToItsCell()
    {
        _jail.Leave();
        _jail.SetHour(20.5f);
        _jail.Enter();
        _jail.Game.Run(6);
        Assert.All(_jail.Prisoners, prisoner => Assert.True(prisoner.DetentionTimeComplete));

        _jail.SetHour(23.5f);
        Assert.All(_jail.Prisoners, prisoner =>
        {
            Assert.False(prisoner.IsLeaving);
            Assert.IsType<ElitePrisonerCellBehaviour>(_jail.Logic.GetBehavior(prisoner.Character));
        });
    }
}
