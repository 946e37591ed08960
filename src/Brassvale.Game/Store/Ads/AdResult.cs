/*
 * Tells how a rewarded video ended; Watched and Clicked earn the reward.
 */
namespace Brassvale.Game.Store;

public enum AdResult { Watched, Clicked, Canceled, ErrorLoaded, ErrorDisplay, Hidden }
