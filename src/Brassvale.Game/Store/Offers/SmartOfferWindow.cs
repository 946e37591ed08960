/*
 * Shows the banner of the SmartOfferConfig passed as the first argument, which
 * InAppSmartOffersSystem supplies, and keeps that config for readers of Config.
 */
namespace Brassvale.Game.Store;

/// <summary>The banner of an offer chosen by how often the player has bought. It sells nothing itself.</summary>
public sealed class SmartOfferWindow : BaseWindow
{
    [Inject] private readonly IInAppSystem _inAppSystem = null!;
    [Inject] private readonly GameResources _resources = null!;

    private readonly UiImage _bannerImage = Kit.Icon(null, 520);
    private SmartOfferConfig? _config;

    public SmartOfferWindow() => Dialog("SMART_OFFER_TITLE",
        Kit.Hero(_bannerImage.On(Anchors.Center).Bobbing(), Theme.Premium, 600)).WithIcon("gift").Themed(Theme.Premium);

    public SmartOfferConfig? Config => _config;

    /// <summary>
    /// Open casts the first argument unchecked, so this must have passed before it. Further
    /// arguments are ignored, and an offer whose product is unknown is refused.
    /// </summary>
    public override bool CanOpen(params object?[] list) =>
        list is [SmartOfferConfig config, ..] && _inAppSystem.GetInAppById(config.InAppId) != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        _config = (SmartOfferConfig)list[0]!;
        _bannerImage.Sprite = _resources.GetSprite(_config.BannerName);
        base.Open(list);
    }
}
