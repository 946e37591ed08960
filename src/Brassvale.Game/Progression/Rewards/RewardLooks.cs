namespace Brassvale.Game.Progression;

/// <summary>How a reward is pictured and counted wherever it is shown.</summary>
public static class RewardLooks
{
    /// <summary>The name of its sprite, which also works inside a text.</summary>
    public static string Icon(Reward reward, BalanceConfig balance) => reward.Type switch
    {
        GameParamType.CardCharacterSkin => $"Character{(int)reward.Amount}",
        GameParamType.CharacterCards =>
            $"{balance.CharacterCards.Find(row => row.CardId == reward.Id)?.Quality ?? CharacterCardQuality.Rare}Card",
        _ => reward.Type.ToString(),
    };

    /// <summary>The name of a currency; none for other rewards.</summary>
    public static string? NameToken(Reward reward) => reward.Type switch
    {
        GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens or GameParamType.AdTickets or GameParamType.Prestige
            or GameParamType.EliteSoft or GameParamType.EliteTokens => reward.Type.ToString().ToUpperInvariant(),
        GameParamType.Improvements => "RESEARCH_POINTS",
        _ => null,
    };

    /// <summary>Empty where the amount is no quantity.</summary>
    public static string Amount(Reward reward) => reward.Type switch
    {
        GameParamType.CardCharacterSkin or GameParamType.Boost or GameParamType.Pet or GameParamType.NoAds
            or GameParamType.BattlePass => "",
        GameParamType.MaxOfflineTime => reward.Amount.ToTimeStr(printSuffix: true),
        _ => reward.Amount.ToFormattedString(reward.Amount < 1000 ? "F0" : "0.##"),
    };
}
