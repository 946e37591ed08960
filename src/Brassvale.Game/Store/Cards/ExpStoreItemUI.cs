/*
 * Works out the prestige on offer at each redraw while the card is available, and keeps it in
 * _income for the purchase to credit. The items that bring prestige are picked once in Init; their
 * levels are read anew each time.
 */
namespace Brassvale.Game.Store;

/// <summary>Prestige for hard currency, worth more the more prestige the station's items already bring.</summary>
public sealed class ExpStoreItemUI(int id) : CurrencyStoreItemUI(id, "Prestige", Theme.Gold)
{
    [Inject] private readonly TycoonItemsFactory _itemsFactory = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private List<TycoonItem> _items = [];
    private float _income;

    protected override (GameParamType, float) Gain => (GameParamType.Prestige, _income);
    protected override (SpendCurrencyPlace, GetRewardPlace) Places =>
        (SpendCurrencyPlace.StoreWindowExp, GetRewardPlace.StoreWindowExp);
    protected override (GameParamType, float) Bubble => (GameParamType.Prestige, InApp!.Config.Amount);

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        Text2 = PriceText;
        _items = _itemsFactory.Items.FindAll(item => item.Config.ParamType1 == GameParamType.Prestige);
    }

    public override void Redraw()
    {
        if (InApp != null)
        {
            if (Available)
            {
                var sum = _items.Where(item => item.Level > 0).Sum(item => item.Config.Value1 * item.Level);
                _income = sum * InApp.Config.Amount * _balance.DefaultBalance.PrestigeKoef;
                // Below 1 the configured amount is the floor: one item of value 2 at level 3 gives
                // 6, times amount 10 and factor 0.01 is 0.6, so the card offers 10.
                if (_income < 1) _income = InApp.Config.Amount;
            }

            ShowOffer(Available);
            if (Available) Text1.Text = $"<sprite name=Prestige>{_income.ToAmountString()}";
        }

        base.Redraw();
    }
}
