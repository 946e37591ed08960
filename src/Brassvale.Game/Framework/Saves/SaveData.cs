namespace Brassvale.Game.Framework;

/// <summary>One system's state, and the key that it is stored under.</summary>
public sealed class SaveData(string key, string jsonData)
{
    public SaveData() : this("", "") { }

    public string Key { get; set; } = key;
    public string JsonData { get; set; } = jsonData;

    public static SaveData Of<T>(string key, T record) => new(key, Json.ToJson(record));
}
