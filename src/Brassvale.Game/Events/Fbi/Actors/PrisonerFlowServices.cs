/*
 * Bundles the systems, factories and settings that prisoner code works with, so that one object
 * can be handed over instead of eleven separate ones. It holds no state or logic of its own: each
 * property returns the very instance that the constructor received.
 */
namespace Brassvale.Game.Events;

/// <summary>What the prisoners of the locations where cars bring them work with.</summary>
public sealed class PrisonerFlowServices(
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    MapPointsFactory points,
    GameFlags flags,
    OrdersSystem orders,
    CharacterLogicSystem logic,
    GameBalanceConfigs balance,
    EmojiSystem emoji,
    EliteTokensFxFactory tokensFx,
    ICurrencySystem currency,
    WorldTextFactory worldTexts)
{
    public RoomQueueSystem Queues => queues;
    public SpawnCharacterSystem Spawner => spawner;
    public MapPointsFactory Points => points;
    public GameFlags Flags => flags;
    public OrdersSystem Orders => orders;
    public CharacterLogicSystem Logic => logic;
    public GameBalanceConfigs Balance => balance;
    public EmojiSystem Emoji => emoji;
    public EliteTokensFxFactory TokensFx => tokensFx;
    public ICurrencySystem Currency => currency;
    public WorldTextFactory WorldTexts => worldTexts;
}
