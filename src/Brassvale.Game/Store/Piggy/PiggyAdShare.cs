namespace Brassvale.Game.Store;

/// <summary>The hard currency a watched video drops into the piggy bank, as video windows show it.</summary>
public static class PiggyAdShare
{
    // Used when the balance has no piggy bank row.
    private const int Fallback = 10;

    public static int Of(BalanceConfig values) => values.PiggyBankConfig.FirstOrDefault()?.CountHardFromAds ?? Fallback;

    public static string Markup(BalanceConfig values) =>
        $"<sprite name=Piggy><size=85%><sprite name=Arrow>{Of(values)}</size><size=65%><sprite name=Hard></size>";
}
