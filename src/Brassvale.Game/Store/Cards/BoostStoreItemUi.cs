namespace Brassvale.Game.Store;

/// <summary>A lasting income bonus, which the card grants from the product's reward list.</summary>
public sealed class BoostStoreItemUi(int id) : BonusStoreItemUi(id, "Income", Theme.Mint)
{
    protected override string BonusLine(InApp inApp) =>
        $"<sprite name=Soft>{"INCOME_BONUS".ToLocalized()}: +<color=#FFDA00>{inApp.Config.Amount}%</color>";

    public override void OnPurchased(int id, bool result)
    {
        if (!result || InApp is null || id != InApp.Config.Id) return;
        InAppSystem.ClaimRewardNonConsumable(InApp);
        RedrawWithGroup();
    }
}
