using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonDepartureTests
{
    [Fact]
    public void TheVanEmptiesFullCellsAndNewPrisonersKeepComingIn()
    {
        // The van comes late enough for the cells to fill first.
        using var game = LegacyTycoonPlay.Start(new() { Balance = balance => balance.BusTimer = 1500 });
        var cells = game.Line(CellsId).BlockPoints;
        int Jailed() => game.Prisoners().Count(prisoner => prisoner.CurrentPoint?.Type == PointType.BlockCCells);

        game.RunUntil(() => Jailed() == cells.Count, 1500);
        game.RunUntil(() => game.Prisoners().Any(prisoner => prisoner.IsGoingToBus()), 2000);
        game.RunUntil(() => Jailed() < cells.Count, 60);
        // The freed cells fill again, so the car was not left blocked behind a full station.
        game.RunUntil(() => Jailed() == cells.Count, 1500);
        Assert.Empty(game.TakeErrors());
    }
}
