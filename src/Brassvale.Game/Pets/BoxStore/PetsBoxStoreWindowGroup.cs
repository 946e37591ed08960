namespace Brassvale.Game.Pets;

/// <summary>The pet boxes on sale in the pet box window, two to a row.</summary>
public sealed class PetsBoxStoreWindowGroup(params BaseStoreItemUI[] cards)
    : StoreWindowGroup(GameParamType.None, null, columns: 2, cards: cards);
