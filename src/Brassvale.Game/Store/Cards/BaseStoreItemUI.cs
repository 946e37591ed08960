namespace Brassvale.Game.Store;

/// <summary>
/// One offer of the store, bound to a product by its id. Kinds differ in what they show, when they show and what their
/// button does.
/// </summary>
public abstract class BaseStoreItemUI : BaseUIView
{
    protected BaseStoreItemUI(int id, string? picture, Color ground)
    {
        Id = id;
        Picture = Kit.Icon(picture, 210);
        Text1 = Kit.Heading().Wrapped();
        Button.StyledAsPrice().Width(null);
        Button.MinWidth = 0;
        Face = Kit.Card(
                Kit.Framed(Picture, ground).AlignSelf(UiAlign.Center),
                Text1.MinHeight(130),
                Body,
                Kit.Spacer(),
                Button.AlignSelf(UiAlign.Stretch))
            .Gap(14);
        this.AsColumn().AlignItems(UiAlign.Stretch).With(Face.Grow());
    }

    public int Id { get; }

    /// <summary>Lets a remote setting name the product.</summary>
    public InAppRemoteConfig? RemoteConfig { get; init; }

    public InApp? InApp { get; private set; }

    /// <summary>The card counts as shown in its group.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The card can be used now.</summary>
    public bool Available { get; private set; }

    public BaseStoreWindowGroup? Group { get; private set; }
    public WaitingBaseButton Button { get; } = new();

    protected UiImage Picture { get; }

    /// <summary>What the card gives.</summary>
    protected UiLabel Text1 { get; }

    /// <summary>The price or the time left, on the button.</summary>
    protected string Text2
    {
        set => Button.SetText(value);
    }

    /// <summary>Room between the title and the button.</summary>
    protected UiNode Body { get; } = Kit.Column().Gap(10);

    protected UiShape Face { get; }

    protected bool EnableRemoteConfig => RemoteConfig != null;

    public void SetGroup(BaseStoreWindowGroup group) => Group = group;

    public void SetShown(bool value) => IsShown = value;

    public void SetAvailable(bool value) => Available = value;

    public virtual void Init(InApp inApp)
    {
        InApp = inApp;
        Button.SetCallback(OnPressedBuyButton);
    }

    public virtual void OnWindowOpen() { }

    public virtual void OnWindowClose() { }

    public virtual void SetInApp(InApp? inApp) => InApp = inApp;

    public virtual void OnPressedBuyButton() { }

    public virtual void UpdateInApp() { }

    public virtual void RedrawPurchaseButton() { }

    public virtual void Redraw()
    {
        if (EnableRemoteConfig) UpdateInApp();
        if (InApp is null)
        {
            Active = IsShown = false;
            return;
        }

        IsShown = true;
    }

    public virtual void UpdateLocalization() { }

    public virtual void Tick(float deltaTime) { }

    public virtual void ResetGameLogic() { }

    public virtual void Clear() { }

    /// <summary>Redraws this card and its group, so that a sold-out card and an emptied group go at once.</summary>
    protected void RedrawWithGroup()
    {
        Redraw();
        Group?.Redraw();
    }
}
