namespace Brassvale.Scenes;

/// <summary>
/// The west wing of the first station as map blocks: a line of riot shields closing its end, the wing's two rooms, and a
/// yard behind the shields that opens once the wing's last room is built.
/// </summary>
public static class LegacyWing
{
    private static readonly Vector3 ShieldsAtStart = new(-10.6f, 0, 4.5f), ShieldsAtYard = new(-14.3f, 0, 4.5f);

    /// <summary>Where the yard's floodlight stands, lit only once the yard is open.</summary>
    public static readonly Vector3 FloodlightSpot = new(-12.6f, 0, 6.2f);

    public static MapBlocksConfigs Add(Node parent, FloorPlan plan)
    {
        var shields = Block(1, enabled: true, null);
        Prop(shields, TrainingFurniture.Shields, Vector3.Zero, 90);

        var wing = Block(2, enabled: true, null);
        foreach (var (id, recipe) in LegacyStation.TycoonRooms)
            LegacyRoomAssembly.AddTycoonRoom(wing, plan.Room(recipe), id, unlockTablet: id != LegacyStation.TycoonRooms[0].Id);

        var yard = Block(3, enabled: false, (new Vector2(-14, 2.2f), new Vector2(-10.4f, 6.8f)));
        Prop(yard, YardFurniture.ToolBench, new Vector3(-13.2f, 0, 2.8f), 0);
        Prop(yard, YardFurniture.Tyres, new Vector3(-11.4f, 0, 3), 0);
        Prop(yard, YardFurniture.FuelPump, new Vector3(-11.2f, 0, 5.4f), 270);

        var crates = parent.Add(new Node("YardCrates"));
        Prop(crates, TrainingFurniture.Supplies, new Vector3(-12.2f, 0, 4.2f), 15);
        var floodlight = parent.Add(new Node("YardFloodlight"));
        Prop(floodlight, YardFurniture.Floodlight, FloodlightSpot, 135);
        floodlight.Active = false;

        var blocks = parent.Add(new MapBlocksConfigs
        {
            Name = "MapBlocks",
            Configs = [new MapBlockConfig { Id = 3, RoomId = LegacyStation.TycoonRooms[^1].Id, ExitPosition = ShieldsAtYard,
                ActivateObjects = [floodlight], DeactivateObjects = [crates] }],
        });
        foreach (var block in (Node[])[shields, wing, yard]) block.SetParent(blocks);
        shields.LocalPosition = ShieldsAtStart;
        return blocks;

        MapBlockView Block(int id, bool enabled, (Vector2, Vector2)? walkable) =>
            parent.Add(new MapBlockView { Name = $"MapBlock{id}", ID = id, Enabled = enabled, Walkable = walkable });
    }

    private static void Prop(Node parent, Furniture furniture, Vector3 at, float yaw) =>
        parent.AddMeshAt(StillMeshes.Get(("legacy wing", furniture.Name, yaw), m =>
            RoomShapes.DrawItems(m, [new ItemPlace(0, furniture, 0, 0, yaw)], Finish.All[1], showpieces: true)), at);
}
