/*
 * Draws the game's windows, levels and event scenes without a visible window and saves each
 * picture as a PNG in the given folder. The action turns the parsed options into HeadlessOptions
 * and a pattern, and Run goes through the scenes one after another. Each level or event scene
 * plays in a HeadlessGame of its own, disposed before the next starts, so nothing done to one
 * shows in another. All pictures go through the one renderer by way of Shoot, which is also handed
 * to the sample sweeps. The sweeps and the chase tour return problems, and these alone decide
 * between exit codes 0 and 1.
 */
using System.Text.RegularExpressions;

namespace Brassvale.Tools;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.EN };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x800" };
        var only = new Option<string>("--only") { Description = "A pattern for the names of the pictures", DefaultValueFactory = _ => "" };
        size.Validators.Add(result =>
        {
            // Each side has three or four digits and no leading zero: 1280x800 passes, 99x800 and
            // 0800x600 do not. The action splits and parses the text without checking it again.
            if (!Regex.IsMatch(result.GetValueOrDefault<string>(), @"^[1-9]\d{2,3}x[1-9]\d{2,3}$")) result.AddError("A size looks like 1280x800.");
        });

        var command = new Command("gallery", "Draw every window, and every level new and fully built") { folder, language, size, only };
        command.SetAction(parsed =>
        {
            var sides = Array.ConvertAll(parsed.GetRequiredValue(size).Split('x'), int.Parse);
            var options = new HeadlessOptions { Language = parsed.GetValue(language), Width = sides[0], Height = sides[1] };
            return Run(parsed.GetRequiredValue(folder), options, new Regex(parsed.GetRequiredValue(only)));
        });
        return command;
    }

    /// <summary>The jail as it opens, fully furnished by day, at night, and from afar.</summary>
    private static void ShootJail(HeadlessOptions options, Action<string> shoot)
    {
        using var game = HeadlessGame.Start(options);
        game.EnterOpenedJail();
        game.Run(20);
        shoot("Level_Elite-new");
        game.FurnishJail();
        var clock = game.Get<TimeLineSimulationSystem>().Clock;
        // Change is given the distance to the wanted time, not the time itself, hence the
        // subtraction of the current value. With a day of 700 seconds the target is 150, so a
        // clock at 100 is moved by 50.
        clock.Change(game.Balance.TimeSimulationDaySeconds * 3 / 14 - clock.CurrentValue, false);
        game.Run(60);
        game.CloseWindows();
        shoot("Level_Elite-built");
        // The night's seconds follow the day's on this clock: with 600 of day and 400 of night the
        // target is 600 + 120 = 720.
        clock.Change(game.Balance.TimeSimulationDaySeconds + game.Balance.TimeSimulationNightSeconds * 0.3f - clock.CurrentValue, false);
        game.Run(40);
        shoot("Level_Elite-night");
        game.Get<GameCamera>().SetCameraSize(game.Get<GameCamera>().MaxCamSize);
        game.Step();
        shoot("Level_Elite-far");
    }

    /// <summary>The precinct's portal as it swirls open, glows while its claimer works, and closes.</summary>
    private static void ShootPortal(HeadlessGame game, Action<string> shoot)
    {
        var camera = game.Get<GameCamera>();
        var portal = (MechaPortalView)game.Get<FBIPrisonerDepartureSystem>().Vehicle!;
        camera.SetCameraSize(camera.MinCamSize + 1);
        camera.FollowObject(portal);
        // Both conditions matter: the portal must be waiting and no VanClaimer may still be at
        // work, so that the forced departure begins from a portal at rest.
        game.RunUntil(() => portal.State == MechaPortalView.LogicState.Wait
            && game.Get<CharacterLogicSystem>().GetLogic(CharacterBehaviourType.VanClaimer) is null, 120);
        game.Run(1.5f);
        game.Get<FBIPrisonerDepartureSystem>().ForceDeparture(2);
        // The run is kept short to catch the portal before it is open; the wait for the open state
        // comes only after this picture.
        game.Run(0.12f);
        shoot("Level_Event_Mecha-portal-opening");
        game.RunUntil(() => portal.State == MechaPortalView.LogicState.Wait, 5);
        game.Run(1.5f);
        shoot("Level_Event_Mecha-portal-open");
        game.RunUntil(() => portal.State == MechaPortalView.LogicState.PortalClosing, 120);
        game.Run(0.3f);
        shoot("Level_Event_Mecha-portal-closing");
    }

    private static int Run(string folder, HeadlessOptions options, Regex only)
    {
        using var window = new GameWindow(360, 480, hidden: true);
        using var renderer = new FrameRenderer(window) { Multisample = true };
        // Takes the scene as it stands, so a caller that has moved the camera must step the game
        // before calling this.
        void Shoot(string name)
        {
            using var picture = renderer.Capture();
            picture.SavePng(Path.Combine(folder, $"{name}.png"));
        }

        // ToList makes the sweep run here, before the levels, and gives a list that the later
        // passes add to.
        var problems = WindowSamples.Sweep(options, only.IsMatch, Shoot).ToList();
        if (only.IsMatch("Chase")) problems.AddRange(ChaseSamples.Tour(options, Shoot));
        for (var location = 1; location <= LevelCheck.LocationCount; location++)
        {
            // The pattern is tried on the bare name, so a level's three pictures are drawn
            // together or not at all: "Level3" selects them, while "Level3-built" matches nothing
            // here.
            if (!only.IsMatch($"Level{location}")) continue;
            using var game = HeadlessGame.Start(options);
            game.GoToLocation(location);
            game.Run(20);
            game.CloseWindows();
            Shoot($"Level{location}-new");
            // The rank grows with the location, so location 3 is built at rank 35.
            game.SetRank(5 + location * 10);
            game.BuildEverything();
            game.Run(90);
            game.CloseWindows();
            game.Get<GameCamera>().InitSceneObjects();
            game.Step();
            Shoot($"Level{location}-built");
            game.Get<GameCamera>().SetCameraSize(game.Get<GameCamera>().MaxCamSize);
            game.Step();
            Shoot($"Level{location}-built-far");
        }

        // The later events of the rotation, each entered once the ones before it are over.
        foreach (var (type, name) in new[] { (EventType.FBI, "Level_Event_FBI"), (EventType.Mecha, "Level_Event_Mecha") })
        {
            // The portal's pictures hang on this test too: "portal" alone does not match
            // Level_Event_Mecha and draws none of them.
            if (!only.IsMatch(name)) continue;
            using var game = HeadlessGame.Start(options);
            game.SkipToEvent(type);
            game.Get<GameEventSystem>().GoToEventScene();
            // IsPlaying does not say which level is playing, so the wait also asks for an event
            // level before anything is drawn.
            game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
            game.Run(40);
            game.CloseWindows();
            Shoot(name);
            game.FurnishEventRooms();
            game.Run(40);
            game.CloseWindows();
            game.Get<GameCamera>().InitSceneObjects();
            game.Step();
            Shoot($"{name}-built");
            game.Get<GameCamera>().SetCameraSize(game.Get<GameCamera>().MaxCamSize);
            game.Step();
            Shoot($"{name}-far");
            if (type == EventType.Mecha) ShootPortal(game, Shoot);
        }

        if (only.IsMatch("Level_Energy"))
        {
            using var game = HeadlessGame.Start(options);
            game.EnterSideLevel(EnergyScene.Path);
            game.Run(2);
            Shoot("Level_Energy");
        }

        if (only.IsMatch("Level_Elite")) ShootJail(options, Shoot);
        if (only.IsMatch("SaveNotices"))
        {
            using var game = HeadlessGame.Start(options);
            // The notices are handed over directly, so the picture needs no store that really
            // fails.
            game.Get<SaveSystem>().Notices.Last(SaveNotices.Of(StoreFailure.DiskFull));
            game.Get<SaveSystem>().Notices.Tell(SaveNotices.Of(StoreNotice.LogLost));
            game.Run(1);
            Shoot("SaveNotices");
        }

        problems.AddRange(OverlaySamples.Sweep(options, only.IsMatch, Shoot));
        problems.AddRange(WindowSamples.SweepLegacy(options, only.IsMatch, Shoot));
        problems.AddRange(WindowSamples.SweepLegacyTycoon(options, only.IsMatch, Shoot));
        // Problems are printed only after the last picture, so one found early does not keep the
        // rest from being drawn.
        problems.ForEach(Console.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
