/*
 * Sells one product and hands out its rewards. Init looks the product up, draws its rewards and
 * subscribes to purchases; Open refreshes the price; Buy starts the purchase, and OnPurchased
 * completes it.
 */
namespace Brassvale.Game.Store;

/// <summary>A one-off bundle offered to players who have started with pets.</summary>
public sealed partial class PetsOfferWindow : BaseWindow
{
    public const int ProductId = 50;

    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly IRewardSystem _rewardSystem = null!;
    [Inject] private readonly GameResources _gameResources = null!;
    [Inject] private readonly WindowsSystem _windowsSystem = null!;
    [Inject] private readonly ResourceBubbleFactory _resourceBubbleFactory = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private InApp? _inApp;

    public int Id => ProductId;
    public BaseButton BuyButton => _button;

    public override void Init()
    {
        _button.SetCallback(Buy);
        _inApp = _inApps.GetInAppById(ProductId);
        _inApps.OnPurchased += OnPurchased;
        // Drawn once, without balance or event level, so each icon is the sprite named after its
        // reward type.
        if (_inApp != null) OfferLines.Draw(_rewards, _inApp.Config.Rewards);
        base.Init();
    }

    /// <summary>
    /// A missing product or a count of exactly 0 keeps the window shut; a negative count passes.
    /// Open relies on this check when it uses the product without a null test.
    /// </summary>
    public override bool CanOpen(params object?[] list) => _inApp is { Count: not 0 } && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        _button.SetText(_inApps.GetInAppPrice(_inApp!.Config));
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        if (_inApp != null) Frame.Title.Text = "PET_OFFER_WINDOW_TITLE".ToLocalized();
        base.UpdateLocalization();
    }

    private void Buy()
    {
        if (_inApp != null) _inApps.Purchase(_inApp.Config, InAppPlacement.PetsOffer);
    }

    private void OnPurchased(int id, bool result)
    {
        if (!result || id != ProductId || _inApp is null) return;
        _rewardSystem.ClaimRewards(_inApp.Config.Rewards, GetRewardPlace.StarterPack, false);
        // LookIn changes only the flying icon; the rewards claimed above are those of the config.
        foreach (var reward in _inApp.Config.Rewards) _resourceBubbleFactory.Fly(_gameResources, reward, _button.ScreenCenter,
            reward.Type.LookIn(_levels.IsEvent()));
        _inApp.Change();
        // Hides a main-screen countdown only if one carries this product's id; otherwise nothing
        // happens here.
        _windowsSystem.GetGamePlayElements(GamePlayElement.StarterPackButton)
            .OfType<StarterPackMainWindowButton>().FirstOrDefault(button => button.Id == ProductId)?.Hide();
        PlaySound(GameSoundType.RewardReceive);
        Close();
    }
}
