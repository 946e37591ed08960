namespace Brassvale.Game.Store;

/// <summary>The starter pack, which during a sale offers its sale variant beside the old price.</summary>
public sealed class PackStoreWithSaleItemUi : PackStoreItemUi
{
    [Inject] private readonly StarterPackSaleSystem _starterPackSaleSystem = null!;

    private readonly int _saleId;
    private readonly BaseButton _saleButton = new BaseButton().StyledAsPrice(color: Theme.Alert);
    private readonly TimerChip _timer = Kit.Timer();
    private readonly UiNode _timerContainer;
    private InApp? _defaultInApp;
    private bool _isSaleActivated;

    public PackStoreWithSaleItemUi(int id, int saleId) : base(id, "HudStarterPack", Theme.Rose)
    {
        _saleId = saleId;
        _timerContainer = Kit.Row(Kit.Tag("SALE"), _timer).Gap(12);
        Body.Add(_timerContainer);
        _saleButton.Texts[1].Active = true;
        Face.Add(_saleButton.AlignSelf(UiAlign.Stretch));
    }

    public bool ShowsSale => _isSaleActivated;
    public BaseButton SaleButton => _saleButton;

    public override void Init(InApp inApp)
    {
        Button.Active = true;
        _saleButton.Active = _timerContainer.Active = false;
        base.Init(inApp);
        _defaultInApp = InAppSystem.GetInAppById(Id);
        _saleButton.SetCallback(OnPressedBuyButton);
        UpdateInApp(_starterPackSaleSystem.IsSaleActive);
        _starterPackSaleSystem.OnSaleStatusChanged += OnSaleStatusChanged;
    }

    public void UpdateInApp(bool isSaleActive)
    {
        if (EnableRemoteConfig)
        {
            if (_isSaleActivated && !isSaleActive) OnWindowClose();
            _isSaleActivated = isSaleActive;
            Button.Active = !isSaleActive;
            _saleButton.Active = _timerContainer.Active = isSaleActive;
            if (isSaleActive)
            {
                SetInApp(InAppSystem.GetInAppById(_saleId));
                return;
            }
        }

        SetInApp(_defaultInApp);
    }

    // A sale that starts or ends under the open store swaps the price at once, not at the next opening.
    private void OnSaleStatusChanged(bool isSaleActive)
    {
        UpdateInApp(isSaleActive);
        if (!IsLive) return;
        RedrawWithGroup();
        OnWindowOpen();
    }

    public override void OnWindowOpen()
    {
        if (!_isSaleActivated || _starterPackSaleSystem.SaleTimer is not { } timer) return;
        timer.OnProgressUpdate -= UpdateTimer;
        timer.OnProgressUpdate += UpdateTimer;
        UpdateTimer();
    }

    public override void OnWindowClose()
    {
        if (_starterPackSaleSystem.SaleTimer is { } timer) timer.OnProgressUpdate -= UpdateTimer;
    }

    // The sale shows the default pack's name.
    public override void UpdateLocalization()
    {
        Text1.Text = $"PACK_VALUE_{_defaultInApp?.Config.Id ?? Id}".ToLocalized();
    }

    public override void Redraw()
    {
        base.Redraw();
        if (!_isSaleActivated || _defaultInApp is null || InApp is null) return;
        // The old price stands small above the sale price.
        _saleButton.SetText(1, InAppSystem.GetInAppPrice(_defaultInApp.Config));
        _saleButton.SetText(0, InAppSystem.GetInAppPrice(InApp.Config));
        _saleButton.SetInteractable(InAppSystem.IsAvailable);
    }

    public override void OnPurchased(int id, bool result)
    {
        // Only the sale variant uses up the pack it stands for; other purchases leave the pack's stock alone.
        if (result && id == _saleId && _isSaleActivated) _defaultInApp?.Change();
        base.OnPurchased(id, result);
    }

    private void UpdateTimer()
    {
        if (_starterPackSaleSystem.SaleTimer is not { } timer)
        {
            _timerContainer.Active = false;
            return;
        }

        _timer.Set(timer.LeftValue);
    }
}
