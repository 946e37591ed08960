namespace Brassvale.Game.Store;

/// <summary>Leads to the offer of one more day of time away, until that is bought.</summary>
public sealed class OfflineLimitButton(int id) : BaseOfferButton(id, closeWindows: false, "Clock")
{
    [Inject] private readonly GameFlags _flags = null!;

    public override void Init()
    {
        base.Init();
        Active = false;
    }

    public override void OnPressedBuy()
    {
        base.OnPressedBuy();
        Windows.OpenWindow<OfflineLimitWindow>();
    }

    public override void UpdateLocalization() => Text.Text = "OFFLINE_TIME_BUTTON_TEXT".ToLocalized();

    public override void Redraw()
    {
        base.Redraw();
        Active = InApp != null && !_flags.Has(GameFlag.OfflineLimitOfferIsBought);
    }
}
