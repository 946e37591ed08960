namespace Brassvale.Game.Framework;

/// <summary>A system that owns one key of the store.</summary>
public interface ILoadSystem
{
    /// <summary>False when the record is missing or unreadable.</summary>
    bool Load(bool clearData);

    SaveData GetData();
}
