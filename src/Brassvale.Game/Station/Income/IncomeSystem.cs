namespace Brassvale.Game.Station;

/// <summary>Sums what the bought items yield and pays it at the end of every income cycle.</summary>
public sealed class IncomeSystem(
    ICurrencySystem currency,
    IMath math,
    TycoonItemsFactory items,
    BoostSystem boosts,
    SoundSystem sounds,
    GameBalanceConfigs balance,
    WindowsSystem windows,
    LevelSystem levels) : IInitGameLogic, IInitSceneObjects
{
    public void InitGameLogic()
    {
        boosts.PlayEvent += OnUpdateIncome;
        boosts.EndedEvent += OnUpdateIncome;
    }

    public void InitSceneObjects()
    {
        UpdateIncome();
        ScheduleIncome();
    }

    public void UpdateIncome()
    {
        var income = 0f;
        // The factory holds the items of every location; only those of this level and the ones before it pay here.
        var location = levels.GetLevelId();
        foreach (var item in items.Items)
            if (item.Level > 0 && item.Config.Region <= location)
                income += math.GetValue(item.Config.ParamType1, item.Level, item.Config.Value1, item.Config.RoomId);
        currency.GetCurrency(GameParamType.Income)?.SetValue(income, true);
    }

    private void ScheduleIncome() => InvokeSystem.StartInvoke(OnIncome, balance.DefaultBalance.IncomeOneCycleTime);

    private void OnIncome()
    {
        var income = currency.GetCurrencyValue(GameParamType.Income);
        if (income > 0)
        {
            currency.AddCurrency(GameParamType.Soft, income, GetRewardPlace.RoomIncome);
            if (!windows.IsWindowOpened()) sounds.PlaySound(GameSoundType.SoftIncomeSound);
        }

        ScheduleIncome();
    }

    private void OnUpdateIncome(Boost boost)
    {
        if (boost.Config.ParamType == GameParamType.Soft) UpdateIncome();
    }
}
