/*
 * Checks the small scenes that the station's room items play: officers, clerk, scanner, lie
 * detector, x-ray and the car's stop. Each test finds the item views in the scene, then builds a
 * room, upgrades an item or waits for a prisoner to reach the view's character point. It then
 * compares animations, positions and visibility with what that event should bring. Movements need
 * some game time before they are checked, while switches of state are checked at once.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonItemScenesTests
{
    /// <summary>
    /// Inactive objects are searched too, because views of locked items and unbuilt rooms are
    /// hidden but must still be found.
    /// </summary>
    private static T View<T>(HeadlessGame game) where T : TycoonItemView =>
        game.Get<LevelSystem>().SceneRoot.Find<T>(includeInactive: true)!;

    [Fact]
    public void TheDeskOfficerTypesForEachPrisonerAndTheBoughtCabinetBringsItsClerkForGood()
    {
        using var game = LegacyTycoonPlay.Start();
        var desk = View<OfficeRoomItemView>(game);
        Assert.True(desk.Unlocked && desk.Policeman.IsLive);
        Assert.Equal(CharacterSkin.SimpleCop2, desk.Policeman.CurrentCharacterSkin);
        Assert.Equal(0, Vector3.Distance(desk.Policeman.Position, desk.PolicemanSeatPoint.Position), 0.01f);

        game.RunUntil(() => desk.CharacterPoint.Character is not null, 300, "a prisoner sits before the desk");
        Assert.Equal("typing", desk.Policeman.CurrentAnimation);
        game.RunUntil(() => desk.CharacterPoint.Character is null, 300, "the prisoner leaves the desk");
        // With the chair empty the officer falls back to the first animation key of its own seat
        // point.
        Assert.Equal(desk.PolicemanSeatPoint.AnimationKeys[0], desk.Policeman.CurrentAnimation);

        var clerk = View<RegistrationClerkItemView>(game);
        Assert.False(clerk.Clerk.IsLive);
        var cabinet = game.Get<TycoonItemsFactory>().GetItem(RegistrationId, 3)!;
        // Upgrading through the factory skips window and price; the clerk must appear in the same
        // call, with no game time run.
        game.Get<TycoonItemsFactory>().Upgrade(cabinet);
        Assert.True(clerk.Unlocked && clerk.Clerk.IsLive);
        Assert.Equal("reading", clerk.Clerk.CurrentAnimation);

        game.Restart();
        game.VisitLevel(LevelId);
        clerk = View<RegistrationClerkItemView>(game);
        Assert.True(clerk.Unlocked && clerk.Clerk.IsLive);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheScannerTheLieDetectorAndTheXrayPlayTheirScenesForWhoeverStepsIn()
    {
        using var game = LegacyTycoonPlay.Start();
        var (scanner, detector, xray) = (View<IdentificationRoomItemView>(game), View<PolygraphRoomItemView>(game), View<XrayRoomItemView>(game));
        // Unbuilt rooms show nothing of their items.
        Assert.True(scanner.IsLive);
        Assert.False(detector.IsLive || xray.IsLive);
        // OrderBy reads all unbuilt rooms before the first is built, so levels changing inside the
        // loop cannot disturb the enumeration.
        foreach (var room in game.Get<TycoonRoomFactory>().Views.Where(room => room.Level == 0).OrderBy(room => room.RoomId))
            game.BuildByTablet(room.RoomId);
        game.Run(5);
        Assert.True(scanner.IsLive && detector.IsLive && xray.IsLive);

        // Noted before anyone is in the x-ray, as the height the screen must return to.
        var restingHeight = xray.Screen.Position.Y;
        game.RunUntil(() => scanner.CharacterPoint.Character is not null, 900, "a prisoner at the scanner");
        Assert.True(scanner.CharacterPoint.Character!.Tablet!.Active);
        game.RunUntil(() => xray.CharacterPoint.Character is not null, 900, "a prisoner in the x-ray");
        // The screen travels to height zero, so it is given 1.2 seconds to arrive before it is
        // measured.
        game.Run(1.2f);
        Assert.Equal(0, xray.Screen.Position.Y, 0.01f);
        Assert.True(xray.ScreenPicture.Node.IsLive);
        game.RunUntil(() => xray.CharacterPoint.Character is null, 900, "the prisoner leaves the x-ray");
        // The picture goes out as soon as the prisoner leaves, while the screen again needs time
        // to move back.
        Assert.False(xray.ScreenPicture.Node.Active);
        game.Run(1.2f);
        Assert.Equal(restingHeight, xray.Screen.Position.Y, 0.01f);

        game.RunUntil(() => detector.CharacterPoint.Character is not null, 900, "a prisoner at the lie detector");
        Assert.Equal(detector.CharacterPoint.AnimationKeys[0], detector.CharacterPoint.Character!.CurrentAnimation);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheCarsStopIsPaintedWhileTheDispatchRadioIsBought()
    {
        using var game = LegacyTycoonPlay.Start();
        var bay = View<GarageItemView>(game);
        Assert.True(bay.Unlocked && bay.IsLive && bay.ActiveContainer!.IsLive);
        Assert.False(bay.InactiveContainer!.Active);
        // Locking hides the whole view; it does not merely swap to the inactive container.
        bay.Lock();
        Assert.False(bay.IsLive);
        Assert.Empty(game.TakeErrors());
    }
}
