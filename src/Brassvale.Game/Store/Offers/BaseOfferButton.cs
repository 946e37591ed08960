/*
 * Gives offer buttons their shared banner, product lookup and price text. Init finds the product
 * and connects the press, and Redraw then writes the price.
 */
namespace Brassvale.Game.Store;

/// <summary>A small button inside a store window, tied to one product and showing its price.</summary>
public class BaseOfferButton : BaseUIView
{
    [field: Inject] protected InAppSystem InAppSystem { get; } = null!;
    [field: Inject] protected WindowsSystem Windows { get; } = null!;

    protected UiLabel Text { get; } = Kit.Text().Left().Wrapped();
    protected BaseButton BuyButton { get; } = Kit.PriceButton();

    public BaseOfferButton(int id, bool closeWindows, string icon)
    {
        (Id, CloseWindows) = (id, closeWindows);
        Kit.Banner(Theme.Premium, Kit.Icon(icon, 130), Text.Colored(Theme.White).Grow(), BuyButton).AsRow(20).Pad(24, 16)
            .SetParent(this);
        this.AsColumn();
    }

    public int Id { get; }
    public bool CloseWindows { get; }
    public InApp? InApp { get; private set; }

    public virtual void Init()
    {
        // Looked up here because the injected catalogue is not yet set while the constructor runs.
        // An unknown id leaves InApp null, and Redraw then keeps the old text.
        InApp = InAppSystem.GetInAppById(Id);
        BuyButton.SetCallback(OnPressedBuy);
    }

    /// <summary>
    /// Only closes windows here; an override must call it to keep CloseWindows working.
    /// </summary>
    public virtual void OnPressedBuy()
    {
        if (CloseWindows) Windows.CloseAllWindows();
    }

    public virtual void Redraw()
    {
        if (InApp != null) BuyButton.SetText(InAppSystem.GetInAppPrice(InApp.Config));
    }

    public virtual void UpdateLocalization() { }
}
