namespace Brassvale.Game.Station;

/// <summary>The currencies of the running level. The player's own are in <see cref="GlobalCurrencySystem"/>.</summary>
public interface ICurrencySystem
{
    GameParam Soft { get; set; }
    GameParam Tokens { get; set; }

    void AddCurrency(GameParamType type, float value, GetRewardPlace place);

    float GetCurrencyValue(GameParamType type);

    GameParam? GetCurrency(GameParamType type);

    bool IsEnoughCurrency(GameParamType type, float needed);

    /// <summary>Does not check the balance: ask <see cref="IsEnoughCurrency"/> first.</summary>
    void SpendCurrency(GameParamType type, float value, SpendCurrencyPlace place);

    void ResetToDefault() => throw new NotSupportedException($"{GetType().Name} keeps its currencies.");
}
