/*
 * Offers the one product whose id the constructor was given. Init finds it, hooks up the store and
 * parks the panel out of sight; Show and Hide then slide it, with IsShowing guarding against
 * repeats. Pressing the button only starts the purchase: the rewards are claimed in OnPurchased,
 * once the store reports success. While Product is null, Show, the button and OnPurchased do
 * nothing.
 */
namespace Brassvale.Game.Pets;

/// <summary>Slides up under a pet window when the player runs short of a pet resource, offering one product that gives it.</summary>
public sealed class CurrencyBuyOfferUi : BaseUIView, IInAppAvailableListener
{
    public const float PanelHeight = 260;

    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly IPetsRewardSystem _rewards = null!;
    [Inject] private readonly SoundSystem _sound = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;

    private readonly int _inAppId;
    private readonly float _tweednDuraiton = 0.35f;
    private readonly float _delayBeforeShow = 1;
    private readonly float _aditionalYStep = 50;
    private readonly UiLabel _title = Kit.Outlined("ADDITIONAL_RESOURCES", Theme.TextSize);
    private readonly UiLabel _amount = Kit.Outlined(null, Theme.HeadingSize);
    private readonly UiLabel _needMore = Kit.Outlined("NEED_MORE_Q", Theme.SmallSize);
    private readonly UiImage _icon = Kit.Icon(null, 130);
    private readonly WaitingBaseButton _buyButton = new WaitingBaseButton().StyledAsPrice(null, Theme.Buy);
    private Tween? _slide;

    public CurrencyBuyOfferUi(int inAppId)
    {
        _inAppId = inAppId;
        this.Height(PanelHeight).Span(Anchors.BottomLeft, Anchors.BottomRight, 20).With(Kit.Banner(Theme.Premium,
            Kit.Row(_icon, Kit.Lines(_title, Kit.Row(_amount, _needMore).Gap(16)), _buyButton).Gap(24)).AsRow().Cover());
    }

    public InApp? Product { get; private set; }
    public bool IsShowing { get; private set; }
    public BaseButton BuyButton => _buyButton;

    /// <summary>
    /// Call it once: each call adds another OnPurchased handler, and two would claim the rewards of
    /// one purchase twice.
    /// </summary>
    public void Init()
    {
        Product = _inApps.InApps.Find(product => product.Config.Id == _inAppId);
        _buyButton.SetCallback(OnPressedBuyButton);
        _inApps.RegisterAvailableListener(this);
        if (Product != null) Redraw();
        (Active, IsShowing, Offset) = (false, false, Hidden);
        _inApps.OnPurchased += OnPurchased;
    }

    public void OnInAppAvailable() => Redraw();

    public void UpdateLocalisation()
    {
        (_needMore.Token, _title.Token) = ("NEED_MORE_Q", "ADDITIONAL_RESOURCES");
        Redraw();
    }

    public void Redraw()
    {
        if (Product is not { } product) return;
        // The button waits until the store is available; OnInAppAvailable redraws and so ends the
        // wait.
        _buyButton.SetWaiting(!_inApps.IsAvailable);
        // A null or empty reward list fails this pattern, and the offer is dropped for good. Of
        // several rewards only the first is shown.
        if (product.Config.Rewards is not [var first, ..])
        {
            Hide(false);
            Product = null;
            return;
        }

        _icon.SpriteName = first.Type.ToString();
        _amount.Text = first.Amount.ToAmountString();
        _buyButton.SetText(_inApps.GetInAppPrice(product.Config));
    }

    public void Show()
    {
        if (Product is null || IsShowing) return;
        _buyButton.SetInteractable(true);
        Offset = Hidden;
        (Active, IsShowing) = (true, true);
        // A Hide still sliding would otherwise finish later and deactivate the panel just shown.
        _slide?.Kill();
        // Ends 50 above the resting place, after a delay of 1 and a slide of 0.35.
        _slide = this.TweenOffset(new Vector2(0, _aditionalYStep), _tweednDuraiton).SetEase(Ease.OutBack).SetDelay(_delayBeforeShow)
            .SetUnscaled();
    }

    public void Hide(bool forceHide)
    {
        if (!IsShowing) return;
        _slide?.Kill();
        // Cleared before the slide ends, so that Show can bring the panel back while it is still
        // leaving.
        IsShowing = false;
        if (forceHide)
        {
            (Offset, Active) = (Hidden, false);
            return;
        }

        // The panel stays active while it slides out, so the button is blocked against a late
        // press; Show unblocks it.
        _buyButton.SetInteractable(false);
        _slide = this.TweenOffset(Hidden, _tweednDuraiton).SetEase(Ease.OutBack).SetUnscaled().OnComplete(() => Active = false);
    }

    public void OnPressedBuyButton()
    {
        if (Product is { } product) _inApps.Purchase(product.Config, InAppPlacement.OfferInWindow);
    }

    public void UpdateInApp() { }

    /// <summary>
    /// Two panel heights below the resting place: 260 * 2 gives (0, -520).
    /// </summary>
    private static Vector2 Hidden => new(0, -PanelHeight * 2);

    private void OnPurchased(int id, bool result)
    {
        // The event also reports failures and other products. It is handled even while the panel
        // is hidden, and then the Hide at the end returns at once.
        if (!result || Product is not { } product || id != product.Config.Id) return;
        _rewards.ClaimRewards(new PetOfferRewardHandler(product), GetRewardPlace.PetOffer);
        // Each reward has been claimed above; bubbles are shown only for the two pet resources.
        foreach (var reward in product.Config.Rewards)
            if (reward.Type is GameParamType.PetPoint or GameParamType.PetCurrency)
                _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, randomOffset: 100);
        _sound.PlaySound(GameSoundType.BuyItem);
        Hide(false);
    }
}
