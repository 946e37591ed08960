namespace Brassvale.Game.Tests;

/// <summary>A worker handed no arguments says so and stays as it was made, where the one its room hired goes about its work.</summary>
public sealed class WorkerArgumentsTests
{
    [Theory]
    [InlineData(CharacterBehaviourType.LaboratoryCharacter, CharacterSkin.LaboratoryCop1)]
    [InlineData(CharacterBehaviourType.WarehouseCharacter, CharacterSkin.WarehouseCop1)]
    [InlineData(CharacterBehaviourType.BriefingRoomOfficer, CharacterSkin.SimpleCop2)]
    [InlineData(CharacterBehaviourType.BuildingWorker, CharacterSkin.BuildingWorker)]
    public void AWorkerStartedWithoutItsArgumentsLogsItAndGoesNoFurther(CharacterBehaviourType type, CharacterSkin skin)
    {
        using var game = HeadlessGame.Start();
        game.BuildEverything();
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        var hired = game.Get<CharacterLogicSystem>().GetBehaviors(type).FirstOrDefault();
        var hiredFrom = hired?.Character.Position;

        var view = game.Get<CharactersFactory>().SpawnCharacter(skin);
        var start = view.Position;
        var worker = game.Get<CharacterLogicSystem>().AddCharacter(view, type);
        Assert.Equal(["Params is null"], game.Warnings.FindAll(warning => warning == "Params is null"));

        game.Run(30);
        Assert.Equal(start, view.Position);
        Assert.False(worker.IsMoving);
        Assert.Null(worker.CurrentPoint);
        if (worker is CharacterWithNeedsBehaviour withNeeds) Assert.Null((GameProgress?)withNeeds.NeedTimerProgress);

        // The same kind of worker, hired by its room with its point, walks its round meanwhile.
        if (type is CharacterBehaviourType.LaboratoryCharacter or CharacterBehaviourType.WarehouseCharacter)
            Assert.NotEqual(hiredFrom, hired!.Character.Position);
    }
}
