/*
 * Picks the side for ShowAt, which treats unlisted values as Down.
 */
namespace Brassvale.Game.Ui;

public enum TipsPosition { Left = 0, Right = 1, Up = 2, Down = 3 }
