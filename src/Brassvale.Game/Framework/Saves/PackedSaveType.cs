/*
 * Says which save a summary is wanted of; SaveSystem.GetPackedSaveData answers both alike.
 */
namespace Brassvale.Game.Framework;

public enum PackedSaveType
{
    LocalSave = 0,
    CloudSave = 1,
}
