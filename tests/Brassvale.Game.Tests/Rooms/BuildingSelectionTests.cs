/*
 * Checks which of three building buttons wears the interactable back colour: the first at the
 * start, the pressed one after a click, then the building that was just unlocked. With the
 * tutorial flag set, a press on another button must change nothing.
 */
namespace Brassvale.Game.Tests;

public class BuildingSelectionTests
{
    [Fact]
    public void APressOrAnOpeningLightsOneButtonButATutorialIgnoresPresses()
    {
        using var game = RoomPlay.Start();
        var scope = new Container(game.Container);
        scope.Bind<TycoonBuildingUISelectedSystem>();
        scope.Resolve<TycoonBuildingUISelectedSystem>().InitSceneObjects();
        var buttons = Enumerable.Range(1, 3).Select(id => new BuildingAreaMainWindowButton(id)).ToList();
        foreach (var button in buttons)
        {
            scope.Inject(button);
            button.Init(game.Windows, game.Get<GameBalanceConfigs>());
        }

        // Single throws unless exactly one button matches, so each call also proves that the other
        // two are unlit.
        int Lit() => buttons.Single(button => button.Face.Back!.Color == button.Face.InteractableColorBack).BuildingId;
        Assert.Equal(1, Lit());

        buttons[2].Face.OnClick();
        Assert.Equal(3, Lit());
        Assert.True(game.Get<GameCamera>().IsFocus);

        game.Get<TycoonBuildingsBuySystem>().Unlock(2);
        game.Get<GameFlags>().Set(GameFlag.TutorialRunning);
        buttons[0].Face.OnClick();
        Assert.Equal(2, Lit());
    }
}
