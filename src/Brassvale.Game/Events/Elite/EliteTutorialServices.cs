namespace Brassvale.Game.Events;

/// <summary>What the Elite tutorial's actions work on.</summary>
public sealed class EliteTutorialServices(
    MapPointsFactory points, CharacterLogicSystem characters, TycoonRoomFactory rooms, TycoonItemsFactory items,
    TycoonItemSingleViewsFactory itemViews, ElitePrisonersDeliverySystem delivery, EliteCharactersSystem jail,
    DayNightSystem dayNight, CharacterCardUpgradeAnimationSystem cardUpgrades, TimeLineSimulationSystem clock,
    IInAppSystem inApps, EliteTycoonRoomItemSelectedSystem itemSelection)
{
    public MapPointsFactory Points => points;
    public CharacterLogicSystem Characters => characters;
    public TycoonRoomFactory Rooms => rooms;
    public TycoonItemsFactory Items => items;
    public TycoonItemSingleViewsFactory ItemViews => itemViews;
    public ElitePrisonersDeliverySystem Delivery => delivery;
    public EliteCharactersSystem Jail => jail;
    public DayNightSystem DayNight => dayNight;
    public CharacterCardUpgradeAnimationSystem CardUpgrades => cardUpgrades;
    public TimeLineSimulationSystem Clock => clock;
    public IInAppSystem InApps => inApps;
    public EliteTycoonRoomItemSelectedSystem ItemSelection => itemSelection;
}
