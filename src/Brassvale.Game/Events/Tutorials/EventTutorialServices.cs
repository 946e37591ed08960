/*
 * Bundles the factories and systems that BaseEventTutorialSystem's shared steps use, so that a
 * location's tutorial passes them to its base as one argument and a new dependency is added here
 * alone.
 */
namespace Brassvale.Game.Events;

/// <summary>What the step actions that every event location's tutorial knows work on.</summary>
public sealed class EventTutorialServices(
    MapPointsFactory points, TycoonRoomFactory rooms, TycoonItemsFactory items,
    CharacterCardUpgradeAnimationSystem cardUpgrades, IInAppSystem inApps, EliteTycoonRoomItemSelectedSystem itemSelection)
{
    public MapPointsFactory Points => points;
    public TycoonRoomFactory Rooms => rooms;
    public TycoonItemsFactory Items => items;
    public CharacterCardUpgradeAnimationSystem CardUpgrades => cardUpgrades;
    public IInAppSystem InApps => inApps;
    public EliteTycoonRoomItemSelectedSystem ItemSelection => itemSelection;
}
