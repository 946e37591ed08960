/*
 * Brings up the chase and the pet missions at several screen sizes and languages and compares
 * where things stand on the screen. Each test prepares a game, opens the screen, lets it run until
 * the layout has settled and only then reads rectangles, mostly through Covering. The chase games
 * come from ChaseSamples and the missions games from MissionsGame; the two tests of tips switch
 * the tutorial on only after that preparation.
 */
namespace Brassvale.Game.Tests;

/// <summary>
/// In the chase and the pet missions nothing the player needs lies hidden: no tip over a control that takes a press,
/// no result window over the catch, no word past its box or cut at the list's edge, no picture twice.
/// </summary>
public sealed class ChaseAndPetsCoverTests
{
    // A tip stands still once the windows beneath have grown into place.
    private const float Settled = 0.6f;
    /// <summary>
    /// Added to a runner's position along Y, so that a point higher on the body is checked besides
    /// the one where it stands.
    /// </summary>
    private const float OfficerHeight = 0.75f;

    /// <summary>
    /// Each row is one run of a test: German on both widths, French only on the narrow screen and
    /// Turkish only on the wide one.
    /// </summary>
    public static TheoryData<int, int, Language> Screens => new()
    {
        { 450, 800, Language.DE }, { 1280, 800, Language.DE }, { 450, 800, Language.FR }, { 1280, 800, Language.TR },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryChaseTipLeavesTheTapButtonAndTheBarInView(int width, int height, Language language)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height, Language = language }, 1);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        game.EnterChase();
        var (tips, screen) = (game.Window<TutorialWindow>(), game.Window<RunnerTapGameWindow>());
        // Counted from the tutorial's own steps, so that a tip that fails to appear, or one too
        // many, shows in the comparison at the end.
        var expected = game.Get<RunnerGameTutorial>().Steps.Count(step => step.Row.StepAction == TutorialStepAction.ShowTipsInRunner);
        var shown = 0;
        // The bound ends the loop if the tips never close.
        for (; tips.IsLive && shown < 10; shown++)
        {
            game.Run(Settled);
            var bubble = tips.BubbleRect;
            Assert.Empty(Covering.ButtonsUnder(tips, bubble));
            Assert.False(bubble.Overlaps(screen.TopPanelRect), $"tip {shown} at {bubble} covers the bar at {screen.TopPanelRect}");

            // A tap anywhere on the lower half counts, and the runners run there.
            Assert.False(bubble.Overlaps(screen.TapButton.ScreenRect), $"tip {shown} at {bubble} lies on the tapping pad {screen.TapButton.ScreenRect}");
            Assert.True(Covering.OnScreen(bubble), $"tip {shown} at {bubble} runs off the screen");
            // The text is typed out before the click, so that one turn of the loop stands for one
            // tip.
            game.RunUntil(() => !tips.IsTyping, 10);
            game.Click(tips.Button);
        }

        Assert.Equal(expected, shown);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheMissionsTipLeavesEveryButtonOfTheWindowInView(int width, int height, Language language)
    {
        using var game = MissionsGame(width, height, language);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameFlags>().Set(GameFlag.PetsTutorialNewFinished);
        var missions = game.Open<PetsMissionsWindow>();
        // Goes straight to the step on the missions window instead of playing up to it; the window
        // is opened first, as the tip lies over it.
        game.Get<TutorialNewSystem>().StartTutorial(PetsRestartTutorialHandler.TUTORIAL_ID, PetsRestartTutorialHandler.STEP_ID - 1);
        game.Run(Settled);

        var tips = game.Window<TutorialWindow>();
        Assert.True(tips.IsLive && missions.IsLive, "the tip on the missions window is not shown");
        // Makes sure that a card shows a live button, or the next check could pass with nothing
        // there to cover.
        Assert.Contains(missions.Cards, card => card.GetTutorialButton(0).IsLive);
        Assert.Empty(Covering.ButtonsUnder(tips, tips.BubbleRect));
        Assert.True(Covering.OnScreen(tips.BubbleRect));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AWonChaseLeavesTheCatchInViewBesideOrAboveTheWinWindow(int width, int height, Language language)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height, Language = language }, 1);
        game.EnterChase();
        // The frame alone is measured, not the whole window.
        var window = game.WinChase().Frame.ScreenRect;
        var car = game.Get<RunnerCarView>();
        // The car and its officers are measured below, so they must have reached their places.
        Assert.True(car.Arrived);

        List<(string What, Vector3 At)> catchPoints = [];
        foreach (var runner in game.Get<RunnerGameCharacterFactory>().Characters)
        {
            var who = runner.IsCriminal ? "the one caught" : "the officer";
            catchPoints.AddRange([(who, runner.Position), (who, runner.Position + Vector3.UnitY * OfficerHeight)]);
        }

        catchPoints.AddRange(car.Cops.Select(cop => ("an officer of the car", cop.Position)));
        var body = car.Find<MeshRenderer>()!;
        var (low, high) = (body.Mesh!.Bounds.Min, body.Mesh.Bounds.Max);
        // Takes the four upper corners of the mesh's box, each x with each z at the greatest
        // height, and carries them from the mesh's space into the world.
        foreach (var x in new[] { low.X, high.X })
            foreach (var z in new[] { low.Z, high.Z })
                catchPoints.Add(("the police car", Vector3.Transform(new Vector3(x, high.Y, z), body.Node.WorldMatrix)));

        foreach (var (what, point) in catchPoints)
        {
            // Projected to the screen, each point is tested as a rectangle of no size.
            var at = Camera.Main!.WorldToScreen(point);
            Assert.True(Covering.OnScreen(new UiRect(at, Vector2.Zero)), $"{what} is off the screen at {at}");
            Assert.False(window.Contains(at), $"{what} at {at} stands under the win window {window}");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void RunningMissionsKeepTheirWordsInTheirButtonsAndTheirCardsInTheList(int width, int height, Language language)
    {
        using var game = MissionsGame(width, height, language);
        var pets = game.Get<PetSystem>();
        // Started before the window opens, so that its cards come up with their missions running.
        for (var i = 0; i < 4; i++) pets.StartMission(i);
        var missions = game.Open<PetsMissionsWindow>();
        game.Run(1);
        Assert.All(missions.Cards, card => Assert.True(card.MissionConfig!.IsProgress));

        Assert.Empty(Covering.TextsPastTheirBox(missions));
        foreach (var card in missions.Cards)
        {
            // The section is the card's grandparent in the tree.
            var box = ((UiNode)card.Parent!.Parent!).ScreenRect;
            Assert.True(Covering.Inside(card.ScreenRect, box), $"card {card.MissionIndex} at {card.ScreenRect} runs past its section {box}");
        }

        // At the end of the list the last cards show whole.
        var scroll = missions.FindAll<ScrollView>()[0];
        scroll.ScrollPosition = scroll.MaxScroll;
        game.Run(1);
        // The negated value picks the card with the smallest Min.Y: of cards at 40, 200 and 360 it
        // is the one at 40.
        var last = missions.Cards.MaxBy(card => -card.ScreenRect.Min.Y)!;
        Assert.True(Covering.Inside(last.ScreenRect, scroll.VisibleRect), $"the last card at {last.ScreenRect} is cut by the list at {scroll.VisibleRect}");
    }

    [Fact]
    public void EachVideoButtonOfTheMissionsShowsItsPictureOnce()
    {
        using var game = MissionsGame(1280, 800, Language.DE);
        game.Get<PetSystem>().StartMission(0);
        var tickets = game.Get<GlobalCurrencySystem>().Tickets;
        // One round without tickets and one with some, as a button's picture may be either Tv or
        // AdTickets. Both are counted, so a button that shows the two together gives 2 and fails.
        foreach (var count in new[] { 0, 3 })
        {
            tickets.SetValue(count);
            var missions = game.Window<PetsMissionsWindow>();
            var freeReward = missions.FreeReward!.Timer!;
            // Runs the free reward's timer to its target before the window is opened.
            freeReward.SetCurrent(freeReward.TargetValue);
            game.Open<PetsMissionsWindow>();
            game.Run(1);
            var buttons = missions.FindAll<WaitingBaseButton>();
            // With fewer buttons found, the loop below would check less and still pass.
            Assert.Equal(3, buttons.Count);
            foreach (var button in buttons)
            {
                // A picture can be an image of its own or a sprite tag within a label's text, so
                // the two counts are added.
                var pictures = button.FindAll<UiImage>().Count(image => image.SpriteName is "Tv" or "AdTickets")
                               + button.Texts.Sum(label => CountOf(label.Text, "<sprite name=Tv>") + CountOf(label.Text, "<sprite name=AdTickets>"));
                Assert.True(pictures == 1, $"\"{string.Join(" ", button.Texts.Select(label => label.Text))}\" with {count} tickets shows {pictures} pictures");
            }

            game.CloseWindows();
        }
    }

    /// <summary>
    /// A text splits into one piece more than the part occurs: "a&lt;sprite name=Tv&gt;b" gives two
    /// pieces and so 1, and a text without the part gives 0.
    /// </summary>
    private static int CountOf(string text, string part) => text.Split(part).Length - 1;

    /// <summary>A player with three pets at the rank that opens them.</summary>
    private static HeadlessGame MissionsGame(int width, int height, Language language)
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Width = width, Height = height, Language = language });
        game.SetRank(14);
        game.Run(2);
        // Closes whatever the new rank has opened, so that the tests start with only the windows
        // they open themselves.
        game.CloseWindows();
        // Two of the three pets share an id.
        foreach (var id in new[] { 1, 1, 3 }) game.Get<PetSystem>().AddPet(id);
        game.Get<GameFlags>().Set(GameFlag.PetsTutorialNewFinished);
        game.Run(1);
        return game;
    }
}
