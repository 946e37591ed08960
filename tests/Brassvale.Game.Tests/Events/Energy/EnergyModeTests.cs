/*
 * Plays the energy mode in a headless game that the constructor has already moved into its scene.
 * One test covers the energy value and its display, the other a purchase at a stop and the walk of
 * the cop. Both end by checking that no errors were logged along the way.
 */
namespace Brassvale.Game.Tests;

/// <summary>The energy mode in its own scene, entered the way a loader would enter a level.</summary>
public sealed class EnergyModeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public EnergyModeTests() => _game.EnterSideLevel(EnergyScene.Path);

    public void Dispose() => _game.Dispose();

    private EnergyEventPointFactory Points => _game.Get<EnergyEventPointFactory>();
    private EnergyEventPointBubbleFactory Bubbles => _game.Get<EnergyEventPointBubbleFactory>();

    [Fact]
    public void EntryStartsTheEnergyAfreshAndShowsItAgainstItsCap()
    {
        var parameters = _game.Get<GameParamFactory>();
        Assert.Equal(0, parameters.GetParamValue(GameParamOwnerType.CurrencySystem, GameParamType.Energy));
        Assert.Equal(100, parameters.GetParamValue(GameParamOwnerType.CurrencySystem, GameParamType.EnergyCap));
        var window = _game.Window<EnergyEventCurrencyWindow>();
        Assert.True(window.IsOpened);
        Assert.False(_game.Window<MainWindow>().IsClosed);
        // Ordinary Soft must still be read from the same parameter in this mode.
        Assert.Equal(parameters.GetParamValue(GameParamOwnerType.CurrencySystem, GameParamType.Soft),
            _game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));

        // The open window has to follow the change by itself and show 40/100.
        parameters.GetParam(GameParamOwnerType.CurrencySystem, GameParamType.Energy)!.SetValue(40);

        Assert.Contains(window.FindAll<UiLabel>(), label => label.Text == "40/100");
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void ATappedPriceSendsTheCopThereAndOpensTheStopsAfterIt()
    {
        var first = Assert.Single(Bubbles.Bubbles);
        // A single stop is on offer at the start: point 1 of way 0.
        Assert.Equal((0, 1), (first.Point!.WayId, first.Point.Id));
        Assert.EndsWith("10", first.PriceText);
        var cop = _game.Get<EnergyEventCharacterController>().Behaviour!;

        // Without settling, so the action can be caught before game time has finished it.
        _game.Tap(first, settle: false);

        Assert.Empty(Bubbles.Bubbles);
        Assert.Equal(EnergyEventCharacterBehaviour.LogicState.Action, cop.State);
        // The bubble may have let go of its point after the tap, in which case the first point
        // stands in.
        Assert.True(Vector3.Distance(first.Point?.CharacterPoint.Position ?? Points.Points[0].CharacterPoint.Position,
            cop.Character.Position) < 0.011f);
        _game.Run(2.5f);
        // The next stops must stay shut after 2.5 seconds and be open by 3.5, when the action is
        // over.
        Assert.Empty(Bubbles.Bubbles);

        _game.Run(1);

        Assert.Equal(EnergyEventCharacterBehaviour.LogicState.Idle, cop.State);
        Assert.Equal([2, 3], Bubbles.Bubbles.Select(bubble => bubble.Point!.Id).Order());
        Assert.False(Points.Points.Single(point => point.Id == 1).Active);
        Assert.Empty(_game.TakeErrors());
    }
}
