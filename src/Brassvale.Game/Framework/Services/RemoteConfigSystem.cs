namespace Brassvale.Game.Framework;

/// <summary>
/// Typed remote settings. Without a remote value a key answers its row of the balance, and without that 0, false or "".
/// </summary>
public sealed class RemoteConfigSystem(GameBalanceConfigs balance, IRemoteSettings service) : IInitGameLogic
{
    public const string REMOTE_CONFIG_KEY_FAST_CASH_CD = "fast_cash_cd";
    public const string REMOTE_CONFIG_KEY_FAST_CASH_TIME = "fast_cash_time";
    public const string REMOTE_CONFIG_KEY_X2_CASH_TIME = "x2_cash_time";

    private bool _hasDefaults;

    public void InitGameLogic() => SetDefault();

    public int GetInt(string key) => NumberList.ParseOrZero<int>(GetString(key));

    public float GetFloat(string key) => NumberList.ParseOrZero<float>(GetString(key));

    public bool GetBool(string key) => GetString(key).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    public string GetString(string key)
    {
        // The main installer's systems have their turn before this one.
        if (!_hasDefaults) SetDefault();
        return service.Values.GetValueOrDefault(key, "");
    }

    private void SetDefault()
    {
        var rows = balance.DefaultBalance.RemoteConfigDefaults;
        service.SetDefaults(rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.Value));
        _hasDefaults = true;
    }
}
