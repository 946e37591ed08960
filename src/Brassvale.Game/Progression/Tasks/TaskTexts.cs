/*
 * Turns a task into its sentence, icon and count by its event type. Text returns a localized
 * sentence that may still hold highlight marks, so callers pass it through Highlighted or Plain
 * before showing it. Room items need the items factory, because their name, level and sprite come
 * from the item and not from the task's config.
 */
namespace Brassvale.Game.Progression;

/// <summary>What a task says and shows. The texts keep their "%1" and "%2" highlight marks for the view to fill in.</summary>
public static class TaskTexts
{
    public static string Text(GameTask task, TycoonItemsFactory items)
    {
        // Param1 names a room only for some types, so the title is looked up for the three that
        // put it into "$1" or "$2".
        var room = task.Type is GameEvents.ReachRoomItem or GameEvents.BuildTycoonRoom or GameEvents.UpgradeTycoonRoom
            ? RoomNames.Title(task.Param1).ToLocalized()
            : "";
        // An item that the factory does not find gives an empty text. In the currency, online time
        // and elite rows "%1" is the needed amount, filled in here before the view looks for
        // highlight marks.
        return task.Type switch
        {
            GameEvents.ReachRoomItem => items.GetItem(task.Param1, task.Param2) is { } item ? ItemText(task, item, room) : "",
            GameEvents.BuildTycoonRoom => "BUILD_ROOM".ToLocalized().Replace("$1", room),
            GameEvents.UpgradeTycoonRoom => RowText().Replace("$1", room).Replace("$2", $"{task.Param2}"),
            GameEvents.BuildBuilding => RowText().Replace("$1", RoomNames.BuildingTitle(task.Param1).ToLocalized()),
            GameEvents.SpendCurrency => RowText().Replace("%1", task.NeedCount.ToAmountString()),
            GameEvents.EventOnlineTime => RowText().Replace("%1", task.NeedCount.ToAmountString()),
            GameEvents.EliteEventRoomCycleComplete => RowText().Replace("%1", task.NeedCount.ToAmountString())
                .Replace("%2", RoomNames.Title(task.Param1).ToLocalized()),
            _ => RowText(),
        };

        string RowText() => task.Config.Token.ToLocalized();
    }

    public static string? Icon(GameTask task, TycoonItemsFactory items) => task.Type switch
    {
        GameEvents.ReachRoomItem => items.GetItem(task.Param1, task.Param2)?.Config.ParamSprite,
        GameEvents.BuildTycoonRoom or GameEvents.UpgradeTycoonRoom => RoomNames.Picture(task.Param1),
        _ => task.Config.Sprite,
    };

    public static string Count(GameTask task) => $"{task.CurrentCount.ToAmountString()}/{task.NeedCount.ToAmountString()}";

    public static string Highlighted(string text) => text.Replace("%1", "<color=#139AFF>").Replace("%2", "</color>");

    public static string Plain(string text) => text.Replace("%1", "").Replace("%2", "");

    private static string ItemText(GameTask task, TycoonItem item, string room)
    {
        // A finished purchase still reads as one until its reward is collected.
        var bought = item.Level == 0 || task.IsCompleted;
        // An item at level 0 with a needed count of 1 reads as a purchase; with a count of 5 it
        // reads as a level to reach.
        var token = bought && task.NeedCount == 1 ? "BUY_ROOM_ITEM" : "REACH_ROOM_ITEM";
        // A number of 0 means no suffix; 3 adds " #3" to the name.
        var number = item.Config.ItemIdStr != 0 ? $" #{item.Config.ItemIdStr}" : "";
        return token.ToLocalized().Replace("$2", room).Replace("$1", item.Config.Name.ToLocalized() + number);
    }
}
