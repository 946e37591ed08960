/*
 * Follows one helicopter visit from the purchase of the pad to the departure. Buying the room
 * starts the flight in, and landing brings the warden and two escorts. When the scenario ends,
 * they are gone and the helicopter flies to its target point. The test steps through
 * HelicopterAnimations.LogicState in that order, so each wait depends on the state before it.
 */
namespace Brassvale.Game.Tests;

public class HelicopterTests
{
    [Fact]
    public void ABoughtPadBringsAPrisonerWhomTheSpecialCarTakesBeforeTheHelicopterFliesOff()
    {
        using var game = LegacyPlay.Start();
        var cycle = game.Get<HelicopterCycleSystem>();
        var flight = cycle.Animations;
        var helicopter = flight.Helicopter;
        var logic = game.Get<CharacterLogicSystem>();
        Assert.False(cycle.Room!.IsUnlocked());
        Assert.False(helicopter.Active);

        game.Tap(cycle.Room);
        game.Click(game.Window<HelicopterRoomWindow>().BuyButton);
        Assert.True(cycle.Room.IsUnlocked());
        Assert.Equal(HelicopterAnimations.LogicState.MoveToLandPoint, flight.Logic);
        Assert.True(helicopter.Active);
        Assert.True(helicopter.IsSpinning);

        game.RunUntil(() => flight.Logic == HelicopterAnimations.LogicState.Wait, 10);
        Assert.True(Vector3.Distance(helicopter.Position, flight.LandTargetPoint.Position) < 0.01f);
        Assert.False(helicopter.IsSpinning);
        var warden = Assert.Single(logic.GetBehaviors(CharacterBehaviourType.DangerWarder));
        Assert.Equal(2, logic.GetBehaviors(CharacterBehaviourType.Escort).Count);
        // The prisoner's skin is looked for one step after the landing, once the new escorts have
        // been updated.
        game.Step();
        Assert.Contains(logic.GetBehaviors(CharacterBehaviourType.Escort), escort => escort.Character.CurrentCharacterSkin == CharacterSkin.DangerZek);

        game.RunUntil(() => flight.State == AnimationScenario.AnimationState.End, 120);
        Assert.Empty(logic.GetBehaviors(CharacterBehaviourType.Escort));
        Assert.Empty(logic.GetBehaviors(CharacterBehaviourType.DangerWarder));
        Assert.True(helicopter.AirCraftPS.IsPlaying);

        // A second of spin-up on the pad, then ten seconds of flight.
        var pad = helicopter.Position;
        game.Run(0.9f);
        Assert.Equal(pad, helicopter.Position);
        // 0.9 + 5.6 = 6.5 seconds since the end of the scenario: one of spin-up and about 5.5 of
        // the ten in flight, so the helicopter is still under way.
        game.Run(5.6f);
        Assert.NotEqual(pad, helicopter.Position);
        Assert.Equal(HelicopterAnimations.LogicState.MoveToTargetPoint, flight.Logic);
        // About 4.5 seconds of flight remain, which the limit of 6 covers.
        game.RunUntil(() => flight.Logic == HelicopterAnimations.LogicState.Wait, 6);
        Assert.True(Vector3.Distance(helicopter.Position, flight.FlyTargetPoint.Position) < 0.01f);
        Assert.Empty(game.TakeErrors());
    }
}
