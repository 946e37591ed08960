namespace Brassvale.Game.Framework;

/// <summary>Dumps the live state of the game for the feedback mail.</summary>
public sealed class TestTools(Container container, SaveSystem saveSystem, DeviceInfo device)
{
    /// <summary>One JSON object, with each record's text under its key.</summary>
    public string Dump()
    {
        var records = container.ResolveAll<ILoadSystem>().Select(system => system.GetData()).Prepend(saveSystem.GetData());
        return Json.ToJson(records.DistinctBy(data => data.Key).ToDictionary(data => data.Key, data => data.JsonData));
    }

    public void SaveToFile(out string path, out string json)
    {
        json = Dump();
        path = Path.Combine(Directory.CreateDirectory(device.DataFolder).FullName, "data.json");
        Log.Info($"File save to: {path}");
        DataFiles.WriteWhole(path, System.Text.Encoding.UTF8.GetBytes(json));
    }
}
