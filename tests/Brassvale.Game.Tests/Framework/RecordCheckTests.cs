namespace Brassvale.Game.Tests;

/// <summary>
/// A record's check that cannot finish on what the record holds finds it unsound and stops nothing: the copy is taken
/// where its check passes, else all of the record that reads is kept and set aside.
/// </summary>
public sealed class RecordCheckTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACheckThatCannotFinishCountsTheRecordUnsoundAndStopsNothing(bool copyPasses)
    {
        const string key = "CHECKED";
        const string stored = """{"Items":[{"Owner":2,"Type":1,"Value":5}]}""";
        var store = new MemoryStore();
        store.SetString(key, stored);
        store.KeepGoodCopy(new Dictionary<string, string> { [key] = """{"Items":[{"Owner":2,"Type":1,"Value":7}]}""" });
        RecordsReadInPart.Take();

        RecordFault<GameParamsSaveData> check = (record, _) =>
            record.Items[0].Value == 5 || !copyPasses ? throw new InvalidOperationException("The check is broken.") : null;
        var read = store.ReadRecord(key, check);

        Assert.Equal(copyPasses ? 7 : 5, read?.Items[0].Value);
        Assert.Equal(stored, store.GetString(key + StoreExtensions.UnreadableSuffix));
        Assert.Equal(copyPasses ? [] : [key], RecordsReadInPart.Take());
    }
}
