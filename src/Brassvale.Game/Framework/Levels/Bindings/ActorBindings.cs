namespace Brassvale.Game.Framework;

/// <summary>
/// Named groups of bindings that the level installers share: the people, the vehicles and the labels over them. A
/// group binds in the order written, and the installers' phases run in binding order, so a group is only ever grown at
/// its end or where its own comment allows.
/// </summary>
public static class ActorBindings
{
    /// <summary>The people's bodies and the pool they are drawn from.</summary>
    public static void BindCharacterViews(this Container container, int size = 50)
    {
        container.Bind<CharactersFactory>();
        container.BindPool<CharacterView>(size, "Prefabs/CharacterView", "Characters");
    }

    /// <summary>What steers the people.</summary>
    public static void BindCharacterLogic(this Container container, int size = 50)
    {
        container.Bind<CharacterLogicSystem>();
        container.BindPool<CharacterLogic>(size);
    }

    public static void BindVehicles(this Container container, int drivers)
    {
        container.Bind<VehicleFactory>();
        container.BindPool<VehicleView>(15, "Prefabs/VehicleView", "Vehicles");
        container.Bind<SpawnVehicleSystem>();
        container.Bind<VehicleLogicSystem>();
        container.BindPool<VehicleLogic>(drivers);
    }

    public static void BindWorldTexts(this Container container, int size)
    {
        container.Bind<WorldTextFactory>();
        container.BindPool<WorldTextView>(size, "Prefabs/WorldTextView", "WorldTexts");
    }

    public static void BindEmotionBubbles(this Container container, int size)
    {
        container.Bind<EmotionsBubbleFactory>();
        container.BindPool<EmotionBubbleView>(size, "Prefabs/EmotionBubbleView", "EmotionBubbles");
    }

    public static void BindProgressBars(this Container container, int size)
    {
        container.Bind<ProgressBarFactory>();
        container.BindPool<ProgressBarView>(size, "Prefabs/ProgressBarView", "ProgressBars");
    }

    /// <summary>The floating texts, bubbles and bars of a level whose people are many.</summary>
    public static void BindWorldLabels(this Container container)
    {
        container.BindWorldTexts(40);
        container.BindEmotionBubbles(50);
        container.BindProgressBars(50);
    }
}
