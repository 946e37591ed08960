/*
 * Gathers the station's systems and factories into one object, so that the tutorial's actions take
 * a single dependency instead of two dozen. It holds no logic: each property hands back the
 * constructor argument behind it, and callers share those same instances with the rest of the
 * game. Whatever an action changes through it therefore changes the running game.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>What the station tutorial's actions work on.</summary>
public sealed class StationTutorialServices(
    GameTaskSystem tasks,
    ICurrencySystem currency,
    MapPointsFactory points,
    CharacterCardsFactory cards,
    CharacterLogicSystem characters,
    VehicleLogicSystem vehicles,
    SpawnVehicleSystem spawnVehicles,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    TycoonItemSingleViewsFactory itemViews,
    TycoonRoomItemSelectedSystem itemSelection,
    TycoonRoomAutomateSystem automation,
    BadgesFactory badges,
    IMath math,
    PrisonerDepartureNewSystem departure,
    CharacterCardUpgradeAnimationSystem cardUpgrades,
    TycoonRegistrationOfficersSystem registration,
    CollectionSystem collection,
    OrdersSystem orders,
    GameProgressFactory progresses,
    VendingMachineSystem vending,
    ProgressRewardsSystem milestones,
    IInAppSystem inApps,
    GameEventSystem calendar,
    PetSystem? pets = null)
{
    public GameTaskSystem Tasks => tasks;
    /// <summary>
    /// The game event system goes by the name Calendar here, which keeps it apart from the
    /// GameEvents values that steps wait for.
    /// </summary>
    public GameEventSystem Calendar => calendar;
    public ICurrencySystem Currency => currency;
    public MapPointsFactory Points => points;
    public CharacterCardsFactory Cards => cards;
    public CharacterLogicSystem Characters => characters;
    public VehicleLogicSystem Vehicles => vehicles;
    public SpawnVehicleSystem SpawnVehicles => spawnVehicles;
    public TycoonRoomFactory Rooms => rooms;
    public TycoonItemsFactory Items => items;
    public TycoonItemSingleViewsFactory ItemViews => itemViews;
    public TycoonRoomItemSelectedSystem ItemSelection => itemSelection;
    public TycoonRoomAutomateSystem Automation => automation;
    public BadgesFactory Badges => badges;
    public IMath Math => math;
    public PrisonerDepartureNewSystem Departure => departure;
    public CharacterCardUpgradeAnimationSystem CardUpgrades => cardUpgrades;
    public TycoonRegistrationOfficersSystem Registration => registration;
    public CollectionSystem Collection => collection;
    public OrdersSystem Orders => orders;
    public GameProgressFactory Progresses => progresses;
    public VendingMachineSystem Vending => vending;
    public ProgressRewardsSystem Milestones => milestones;
    public IInAppSystem InApps => inApps;
    /// <summary>
    /// The one optional service: it is null when no pet system is passed in, so callers test it
    /// before use, as the pet actions do with a null check.
    /// </summary>
    public PetSystem? Pets => pets;
}
