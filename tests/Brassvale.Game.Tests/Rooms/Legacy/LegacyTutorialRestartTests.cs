namespace Brassvale.Game.Tests;

public class LegacyTutorialRestartTests
{
    // The tutorial begins again after a restart while unfinished, on a level that has played on: prisoners are back at
    // the photo room's line and exit, and at step 28 its pay waits too.
    [Theory]
    [InlineData(25, false)]
    [InlineData(28, false)]
    [InlineData(28, true)]
    public void ATutorialBegunAgainOnALevelThatPlayedOnPlaysToItsEnd(int stepId, bool kill)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true });
        game.Get<GameFlags>().Remove(GameFlag.TutorialFinished);
        game.VisitLevel(LegacyStation.LevelId);
        game.Give(GameParamType.Soft, 500);
        game.PlayTutorialUntil(game.Get<TutorialSystem>(), stepId);
        var saved = game.Store.ReadRecord<ClickerCyclesSaveData>(game.Get<LevelSystem>().GetSaveKey(ClickerCyclesSaveSystem.KEY))!;
        Assert.True(saved.Items[0].ResourceIn + saved.Items[0].ResourceOut > 0);
        Assert.Equal(stepId == 28, saved.Items[0].Amount > 0);

        game.Restart(kill: kill);
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);
        var (tutorial, soft) = (game.Get<TutorialSystem>(), game.Get<ICurrencySystem>().Soft);
        var (last, earned) = (soft.Value, 0f);
        soft.UpdatedEvent += () => (earned, last) = (earned + Math.Max(0, soft.Value - last), soft.Value);
        Assert.True(tutorial.IsRunning);
        var pay = game.Get<ClickerRoomCyclesSystem>().GetRoomIncome(game.ClickerRoom(1));

        // The booking that the tips speak of is the tutorial car's prisoner's, held while the tip is open, for a minute too.
        game.PlayTutorialUntil(tutorial, 12);
        var prisoners = game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>();
        var booked = prisoners.Single(prisoner => prisoner.CycleProgress != null);
        Assert.Equal((PrisonerBehaviour.RegistrationRoomId, true, 2f), (booked.RoomId, booked.CycleProgress!.IsPaused, booked.CycleProgress.TargetValue));
        game.Run(60);
        Assert.True(booked.CycleProgress is { IsPaused: true });

        game.PlayTutorialUntil(tutorial, stepId: -1);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        // The pay that waited, and the photo room's pay that the tutorial points at, were collected on the way.
        Assert.True(earned >= (stepId == 28 ? 2 : 1) * pay, $"{earned} earned");
        Assert.Empty(game.TakeErrors());
    }
}
