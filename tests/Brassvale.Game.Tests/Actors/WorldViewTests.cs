/*
 * Tests what the world shows: doors that react to bodies, models that change by stage, and whether
 * the looks and animations named in the data exist. The door test builds its own node and runs the
 * game, the stage test calls the view directly, and the last two walk through enums and the points
 * of each location to catch a missing asset.
 */
namespace Brassvale.Game.Tests;

public sealed class WorldViewTests : ActorStage
{
    [Fact]
    public void ADoorStaysOpenUntilTheLastBodyHasLeft()
    {
        var frame = new Node { LocalPosition = new Vector3(200, 0, 200) };
        frame.Attach(new TriggerVolume(Vector3.Zero, Vector3.One));
        var clips = frame.Attach(new ClipPlayer(new Clip("door_open", 1, _ => { }), new Clip("door_close", 1, _ => { })));
        var door = frame.Attach(new DoorView());
        Game.Get<LevelSystem>().SceneRoot.Add(frame);
        // Both characters start inside the volume, so the door has two bodies to keep track of.
        var (first, second) = (SpawnPuppet(Point(200, 200)).Character, SpawnPuppet(Point(200, 200)).Character);
        Game.Step(4);
        Assert.Equal("door_open", clips.Current?.Name);

        first.ChangePosition(Vector3.UnitX);
        Game.Step(4);
        Assert.True(door.IsOpened);
        // The second body leaves by being despawned instead of walking out, and that has to count
        // as leaving too, or the door would stay open.
        Spawner.DeSpawnCharacter(second);
        Game.Step(4);
        Assert.Equal("door_close", clips.Current?.Name);
    }

    [Fact]
    public void AStagePastTheLastShowsTheLastAndNoStagesShowNothing()
    {
        VisualConfig[] stages = [new(Mesh.Build(_ => { })), new(Mesh.Build(_ => { }))];
        var (model, empty) = (new Node().Attach(new VisualView { Configs = stages }), new Node().Attach(new VisualView()));
        // Index 7 is held to the last of the two stages, index 1. With no stages at all the node
        // is switched off.
        model.Show(7);
        empty.Show(0);

        Assert.Same(stages[1].Mesh, model.Node.Get<MeshRenderer>()!.Mesh);
        Assert.False(empty.Node.Active);
    }

    [Fact]
    public void EverySkinAndVehicleTypeHasAModelAndNoTwoSkinsLookAlike()
    {
        var resources = Game.Get<GameResources>();
        // The first enum value is skipped here and for the vehicles, so a type added after it
        // needs a model of its own.
        Assert.All(Enum.GetValues<CharacterSkin>()[1..], skin => Assert.NotEmpty(resources.GetCharacterConfig(skin)!.Parts));
        Assert.All(Enum.GetValues<VehicleType>()[1..], type =>
            Assert.NotNull(Game.Get<VehicleFactory>().SpawnVehicle(type).Find<MeshRenderer>()!.Mesh));
        Assert.Distinct(Looks.All.Values);
    }

    [Fact]
    public void EveryAnimationThatAStationNamesExists()
    {
        var known = PersonClips.All.Select(state => state.Name).ToList();
        for (var location = 1; location <= 3; location++)
        {
            Game.GoToLocation(location);
            // Points belong to the location, so they are fetched after each move.
            var points = Game.Get<MapPointsFactory>().GetAllPoints();
            var waiting = points.OfType<TycoonQueuePointView>().SelectMany(point => point.WaitingAnimationKeys);
            // Waiting keys exist on queue points alone and are added to the ordinary ones. Except
            // then leaves the names that no clip has.
            Assert.Empty(points.SelectMany(point => point.AnimationKeys).Concat(waiting).Except(known));
        }
    }
}
