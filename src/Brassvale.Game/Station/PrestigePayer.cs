namespace Brassvale.Game.Station;

/// <summary>Pays prestige that was earned in the world and shows it there.</summary>
public sealed class PrestigePayer(ICurrencySystem currency, WorldTextFactory texts, CashFxFactory effects)
{
    public void Pay(int amount, Node over)
    {
        if (amount <= 0) return;
        currency.AddCurrency(GameParamType.Prestige, amount, GetRewardPlace.None);
        texts.SpawnText($"<sprite name=Prestige>+{amount.ToAmountString()}", over);
        effects.Spawn(over);
    }
}
