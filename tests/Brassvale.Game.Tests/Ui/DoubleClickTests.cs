namespace Brassvale.Game.Tests;

/// <summary>
/// A desktop player double-clicks what opens a window. The second press lands where the window has just come up: it
/// must neither close the window nor press anything in it, while a later tap on its dimmed back still closes it.
/// </summary>
public sealed class DoubleClickTests
{
    public enum Opener { StaffButton, Room, VendingMachine }

    [Theory]
    [InlineData(Opener.StaffButton)]
    [InlineData(Opener.Room)]
    [InlineData(Opener.VendingMachine)]
    public void ADoubleClickOpensTheWindowOnceAndLeavesItOpenAndALaterTapOnItsBackClosesIt(Opener opener)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.VendingMachineOpenedRank = 2 });
        game.SetRank(12);
        var window = PressTwice(game, opener);
        game.Run(1);
        Assert.True(window.IsLive && !window.IsClosed, $"A double click on the {opener} leaves no {window.Name}.");
        Assert.Equal([window], game.ShownWindows);

        game.ClickAt(HeadlessGame.BackOf(window));
        game.Run(1);
        Assert.Empty(game.ShownWindows);
    }

    /// <summary>
    /// A new player double-clicks the first room that the first tutorial points at: the room's window opens, the tutorial
    /// goes on in it, and to its end.
    /// </summary>
    [Fact]
    public void ADoubleClickOnTheFirstRoomOfTheFirstTutorialOpensItsWindowAndTheTutorialGoesToItsEnd()
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true });
        game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepAction == TutorialStepAction.TycoonRoomWindowOpen);
        game.RunUntil(() => game.Arrow().Point != null && !game.Get<GameCamera>().IsFocus, 5);
        var room = game.Get<TycoonRoomFactory>().GetById(3)!;
        var point = game.FindTapPoint(room.FindAll<ButtonCollider>().First(target => target.ParentView == room))!.Value;
        game.ClickAt(point);
        game.ClickAt(point);
        game.Run(1);
        Assert.True(game.Window<TycoonRoomItemsWindow>().IsLive, $"The tutorial stands at {game.Where()} with no room's window.");
        game.FollowTutorial();
        game.AssertFree();
    }

    /// <summary>Presses the opener, and the same spot again two frames later; answers the window that it opens.</summary>
    private static BaseWindow PressTwice(HeadlessGame game, Opener opener)
    {
        switch (opener)
        {
            case Opener.StaffButton:
                var staff = game.Windows.GetGamePlayElement(GamePlayElement.CharacterCardsButton)!.Button!;
                game.Click(staff, settle: false);
                game.ClickAt(staff.ScreenCenter);
                return game.Window<CharactersCardsWindow>();
            case Opener.Room:
                TapTwice(game, game.Get<TycoonRoomFactory>().GetById(3)!);
                return game.Window<TycoonRoomItemsWindow>();
            default:
                var machine = game.Get<VendingMachineSystem>().VendingMachineView!;
                machine.Show();
                game.Run(1);
                TapTwice(game, machine);
                return game.Window<SlotItemsWindow>();
        }
    }

    /// <summary>
    /// Taps a view in the world twice, two frames apart, with the camera moved so that the view stands near the left edge
    /// of the screen: there the second tap meets the window's back, and not its panel.
    /// </summary>
    private static void TapTwice(HeadlessGame game, BaseView view)
    {
        var camera = game.Get<GameCamera>();
        game.RunUntil(() => !camera.IsFocus, 10);
        var target = view.FindAll<ButtonCollider>().First(target => target.ParentView == view);
        var centre = target.Node.Get<Collider>()!.WorldCenter with { Y = 0 };
        for (var shift = 0f; shift < 20; shift += 0.25f)
            foreach (var direction in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
            {
                camera.Position = centre + direction * shift;
                if (game.FindTapPoint(target) is not { } point || point.X > Screen.Width * 0.2f) continue;
                game.ClickAt(point);
                game.ClickAt(point);
                return;
            }

        throw new InvalidOperationException($"{view} cannot be brought to the edge of the screen.");
    }
}
