namespace Brassvale.Game.Tests;

/// <summary>A game on the first station's level.</summary>
public static class LegacyPlay
{
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.VisitLevel(LegacyStation.LevelId);
        return game;
    }

    /// <summary>Hires the room's staff through its windows, so its cycles run without taps.</summary>
    public static void AutomateClickerRoom(this HeadlessGame game, int id)
    {
        var soft = game.Get<ICurrencySystem>().Soft;
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Get<CharacterCardsFactory>().GetById(game.Balance.AutomateCharacterId)!.SetData(1, 0, true, 0);
        game.Give(GameParamType.Soft, 1000 - soft.Value);
        game.Tap(game.ClickerRoom(id));
        game.Click(game.Window<ClickerRoomWindow>().AutomateButton);
        game.Click(game.Window<AutomateClickerRoomWindow>().AutomateButton);
        game.CloseWindows();
    }

    /// <summary>Fills a clicker room's line with nobody, so that prisoners choose another room.</summary>
    public static void TakeLine(this HeadlessGame game, int id)
    {
        foreach (var point in game.Get<RoomQueueSystem>().GetQueueBlock(id, QueueRoomType.ClickerRoom)!.BlockPoints) point.SetReserved(true);
    }

    public static ClickerRoomView ClickerRoom(this HeadlessGame game, int id) => game.Get<ClickerRoomsFactory>().GetById(id)!;

    public static TycoonRoomView TycoonRoom(this HeadlessGame game, int id) => game.Get<TycoonRoomFactory>().GetById(id)!;
}
