using System.Text.RegularExpressions;

namespace Brassvale.Game.Tests;

/// <summary>A tip that names a room is read with that room before the player's eyes, not under the tip.</summary>
public partial class TipSightTests
{
    /// <summary>
    /// The first tip that names the registration, and the first after the tutorial's save: each shows its room in the
    /// middle, and after a kill while it is read the next start leads to it again, its room in the middle again.
    /// </summary>
    [Theory]
    [InlineData("TUT_100_DESK", StationRooms.Registration, 1280, 800)]
    [InlineData("TUT_100_DESK", StationRooms.Registration, 450, 800)]
    [InlineData("TUT_100_UPGRADE", StationRooms.Cells, 1280, 800)]
    [InlineData("TUT_100_UPGRADE", StationRooms.Cells, 450, 800)]
    public void ATipThatNamesARoomShowsItInTheMiddleAlsoAfterAKill(string token, int roomId, int width, int height)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Language = Language.DE, Width = width, Height = height });
        var text = Markup().Replace(token.ToLocalized().Replace("%1", "").Replace("%2", ""), "");
        Assert.True(Names(text, roomId), $"\"{text}\" does not name {RoomNames.Title(roomId).ToLocalized()}.");

        void SeeTheTip(string start)
        {
            game.FollowTutorial(until: () => TipNow(game) == text);
            Assert.Equal(text, TipNow(game));
            game.Run(1);
            var (middle, rooms) = (Screen.Size / 2, OnScreen(game));
            var nearest = rooms.MinBy(room => Vector2.Distance(room.Point, middle));
            Assert.True(nearest.Id == roomId, $"{start}: \"{text}\" shows with room {nearest.Id} in the middle: {Describe(rooms)}.");
            Assert.Null(Hidden(game, roomId));
        }

        SeeTheTip("A new game");
        game.Restart(kill: true);
        Assert.Equal(BaseTutorialSystem.FirstTutorialId, game.CurrentTutorial());
        SeeTheTip("After the kill");
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    public void EveryTipOfTheStationTutorialsThatNamesARoomShowsItClearOfTheTip(int width, int height)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Language = Language.DE, Width = width, Height = height });
        List<string> unseen = [];
        string? read = null;
        void Look(string where)
        {
            if (TipNow(game) is not { } tip || tip == read) return;
            read = tip;
            game.Run(1);
            foreach (var room in game.Get<TycoonRoomFactory>().Views.Where(room => room.IsUnlocked() && Names(tip, room.RoomId)))
                if (Hidden(game, room.RoomId) is { } why) unseen.Add($"{where} \"{tip}\": room {room.RoomId} {why}");
        }

        void Play()
        {
            for (game.Run(0.5f); game.Tutorial().IsRunning; game.Run(0.5f)) game.FollowTutorial(log: Look);
        }

        // A room is opened from its board, so the player looks at it then.
        void Open(int roomId)
        {
            game.Get<GameCamera>().Position = Focus(game.Get<TycoonRoomFactory>().GetById(roomId)!) with { Y = 0 };
            game.BuildRoom(roomId);
            Play();
        }

        game.FollowTutorial(log: Look);
        while (game.Get<RankSystem>().GetRank() < 14)
        {
            game.ReachNextRank();
            Play();
            game.CloseWindows();
            if (game.Get<RankSystem>().GetRank() != 2) continue;
            Open(StationPlay.Kitchen);
        }

        Open(StationRooms.Laboratory);
        game.Get<SoftTutorialSystem>().PlayTutorial<BlockCSoftTutorial>();
        Play();
        Assert.True(unseen.Count == 0, string.Join("\n", unseen));
    }

    private readonly record struct RoomSight(int Id, Vector2 Point);

    /// <summary>The tip being read, without its colours.</summary>
    private static string? TipNow(HeadlessGame game) =>
        game.Window<TutorialWindow>() is { Active: true } tips ? Markup().Replace(tips.ShownText, "") : null;

    private static bool Names(string tip, int roomId) =>
        Regex.IsMatch(tip, $@"\b{Regex.Escape(RoomNames.Title(roomId).ToLocalized())}", RegexOptions.IgnoreCase);

    /// <summary>Where on screen each room's middle is, for the rooms whose middle is on screen at all.</summary>
    private static List<RoomSight> OnScreen(HeadlessGame game)
    {
        var screen = new UiRect(Vector2.Zero, Screen.Size);
        return [.. game.Get<TycoonRoomFactory>().Views.Select(room => new RoomSight(room.RoomId, Middle(room)))
            .Where(room => screen.Contains(room.Point))];
    }

    /// <summary>Why a player would not see the room now, or null when it is there to see.</summary>
    private static string? Hidden(HeadlessGame game, int roomId)
    {
        var point = Middle(game.Get<TycoonRoomFactory>().GetById(roomId)!);
        var tip = game.Window<TutorialWindow>().Bubble.ScreenRect;
        if (!new UiRect(Screen.Size * 0.05f, Screen.Size * 0.9f).Contains(point)) return $"is off screen at {point}";
        if (tip.Contains(point)) return $"is under the tip at {point}, the tip at {tip}";
        return game.ShownWindows.Find(window => window.Frame is { IsLive: true } frame && frame.ScreenRect.Contains(point))
            is { } cover ? $"is under {cover.Name} at {point}" : null;
    }

    private static Vector2 Middle(TycoonRoomView room) => Camera.Main!.WorldToScreen(Focus(room));

    // Where the camera looks when it is sent to the room.
    private static Vector3 Focus(TycoonRoomView room) =>
        room.FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.FocusPoint)?.Position ?? room.Position;

    private static string Describe(List<RoomSight> rooms) => string.Join(", ", rooms.Select(room => $"{room.Id} at {room.Point}"));

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Markup();
}
