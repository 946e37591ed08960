/*
 * Tells Purchase which part of the game a sale was started from.
 */
namespace Brassvale.Game.Store;

public enum InAppPlacement { Shop, MainWindow, StarterPack, GrowthFund, PiggyBank, BattlePass, PetsOffer, OfferInWindow }
