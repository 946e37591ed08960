namespace Brassvale.Game.Events;

/// <summary>Pays the event's soft currency every income cycle for the items bought in this location's rooms.</summary>
public sealed class EliteIncomeSystem(ICurrencySystem currency, IMath math, TycoonItemsFactory items,
    TycoonRoomFactory rooms, BoostSystem boosts, SoundSystem sound) : IInitGameLogic, IInitSceneObjects
{
    public const float PaymentPeriod = 30;

    private GameParam _income = null!;

    public void InitGameLogic()
    {
        boosts.PlayEvent += OnBoostChanged;
        // Double income ends as it began: with a new sum.
        boosts.EndedEvent += OnBoostChanged;
    }

    public void InitSceneObjects()
    {
        _income = currency.GetCurrency(GameParamType.Income)!;
        UpdateIncome();
        InvokeSystem.StartInvoke(Pay, PaymentPeriod);
    }

    /// <summary>The items of other locations share the sheet, but earn nothing here.</summary>
    public void UpdateIncome()
    {
        var income = 0f;
        foreach (var item in items.Items)
            if (item.Level > 0 && rooms.GetById(item.Config.RoomId) is not null)
                income += math.GetValue(item.Config.ParamType1, item.Level, item.Config.Value1, item.Config.RoomId);
        _income.SetValue(income);
    }

    private void OnBoostChanged(Boost boost)
    {
        if (boost.Config.ParamType == GameParamType.EliteSoft && _income is not null) UpdateIncome();
    }

    private void Pay()
    {
        if (_income.Value > 0)
        {
            currency.AddCurrency(GameParamType.EliteSoft, _income.Value, GetRewardPlace.RoomIncome);
            sound.PlaySound(GameSoundType.SoftIncomeSound);
        }

        InvokeSystem.StartInvoke(Pay, PaymentPeriod);
    }
}
