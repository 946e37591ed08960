/*
 * Registers the Elite level's scene with a factory, so each call of Build makes a new tree. The
 * root carries the installer and the level's configuration as components; the ground, the single
 * effects and the interface hang below it as nodes.
 */
namespace Brassvale.Scenes;

/// <summary>The Elite jail's level: its installer, its interface and its grounds.</summary>
public static class EliteScene
{
    public static void Register() => SceneManager.Register(SceneSystem.LevelsFolder + EliteGameComponent.Scene, _ => Build());

    public static Node Build()
    {
        var root = new Node(EliteGameComponent.Scene);
        root.Attach(new EliteLevelInstaller { EmojiConfig = new EmojiConfig() });
        root.Attach(new ResourceBubbleConfigs());
        root.Attach(new LevelViewConfig
        {
            BoundsMin = new Vector3(-20, 0, -20),
            BoundsMax = new Vector3(20, 0, 20),
            DefaultPos = Vector3.Zero,
            EnvironmentViews = [],
            NeedRooms = [],
            OnTapRewardConfigs = [TapRewardLooks.MoneyBag()],
        });
        // A slab 1 thick and centred at -0.5 has its upper face at y = 0.
        root.Add(new Node("Ground")).Attach(new Collider(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground));
        Node[] singles = [new WorldSpaceCanvas(), new BuyItemFX(), new LevelUpFx(), new CharacterLevelUpFx(), EventInterface.Build()];
        foreach (var single in singles) root.Add(single);
        return root;
    }
}
