/*
 * Gives the travel screens the way their car faces and drives.
 */
namespace Brassvale.Game.Ui;

public enum CarMoveDirection { Right = 0, Left = 1 }
