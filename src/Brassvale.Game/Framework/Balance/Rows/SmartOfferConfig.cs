/*
 * Ties an in-app item to a needed purchase count and a banner.
 */
namespace Brassvale.Game.Framework;

public sealed class SmartOfferConfig
{
    public int InAppId { get; set; }
    public int NeedPurchaseCount { get; set; }
    public string BannerName { get; set; } = "";
}
