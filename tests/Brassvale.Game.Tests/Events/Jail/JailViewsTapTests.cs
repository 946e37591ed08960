/*
 * Taps the kitchen room and drives the exit gate inside a running jail. The room must open its
 * item window when built and do nothing when unbuilt; the gate must open once and stay open until
 * both bodies placed in it have gone.
 */
namespace Brassvale.Game.Tests;

/// <summary>The jail's room views under the player's finger, and its gates under the traffic.</summary>
public sealed class JailViewsTapTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    [Fact]
    public void ABuiltRoomOpensItsItemsWhenTappedAndAnUnbuiltOneNothing()
    {
        var game = _jail.Game;
        var rooms = game.Get<TycoonRoomFactory>();
        var kitchen = rooms.GetById(JailStage.Kitchen)!;
        var selected = new List<BaseRoomView>();
        kitchen.OnSelected += selected.Add;

        game.Tap(kitchen);
        var window = game.Window<EliteTycoonRoomItemsWindow>();
        Assert.True(window.IsLive);
        Assert.Equal([kitchen], selected);
        Assert.Equal(JailStage.Kitchen, window.SelectedItem!.Config.RoomId);
        // Closed first, so that any window found after the second tap could only come from that
        // tap.
        game.CloseWindows();

        // Level 0 makes the room unbuilt, while its card stays as it was.
        kitchen.SetData(0, kitchen.AutomateCardId, false);
        game.Tap(kitchen);
        Assert.Empty(game.ShownWindows);
        Assert.Single(selected);
    }

    [Fact]
    public void AGateOpensOnceHoweverOftenAskedAndClosesWhenTheLastOfTwoHasPassed()
    {
        var game = _jail.Game;
        var gate = game.Get<LevelSystem>().SceneRoot.FindAll<EliteGatesView>().Single(view => view.GatesType == EliteGatesType.ExitGates);
        var opened = 0;
        gate.OnGatesOpened += () => opened++;
        gate.Open();
        // Asked again before a frame has run, so the second call meets a gate that has only just
        // been told to open.
        gate.Open();
        game.Run(2);
        Assert.Equal(1, opened);

        var root = game.Get<LevelSystem>().SceneRoot;
        var first = root.Add(new Node("First") { Position = gate.Position });
        first.Attach(new Body());
        var second = root.Add(new Node("Second") { Position = gate.Position });
        second.Attach(new Body());
        // Gives the gate time to notice both bodies before either leaves.
        game.Run(0.5f);

        // Moves one body 40 units off; the other still stands in the gate and has to hold it open.
        first.Position += new Vector3(0, 0, 40);
        game.Run(0.5f);
        Assert.True(gate.IsOpened);
        second.Position += new Vector3(0, 0, 40);
        game.Run(0.5f);
        Assert.False(gate.IsOpened);
    }
}
