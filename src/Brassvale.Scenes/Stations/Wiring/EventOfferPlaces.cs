namespace Brassvale.Scenes;

/// <summary>The two offer places of an event floor: one whose character walks its room, one whose character stands.</summary>
public static class EventOfferPlaces
{
    public static void Add(Node points, FloorPlan plan, RoomRecipe walking, RoomRecipe standing)
    {
        Place(points, plan, new EliteEventOfferCharacterSpawnItemView { RoomId = walking.Id }, walking);
        Place(points, plan, new EliteEventCardCharacterSpawnItemView { RoomId = standing.Id }, standing);
    }

    private static void Place(Node points, FloorPlan plan, Node view, RoomRecipe recipe)
    {
        var room = plan.Room(recipe);
        points.AddAt(view, room.Plot.Center)
            .AddPoints(recipe.FreeSpots.Skip(1).Take(3).Select(room.Placement.Place), PointType.OfferCharacterIdlePoint);
    }
}
