/*
 * Draws a product's reward list into a fixed set of lines and, when the catalogue signals the
 * purchase, claims those rewards itself. Redraw first applies the stock rule, then fills the lines
 * and the button. Subclasses change how a line reads by overriding DrawReward.
 */
namespace Brassvale.Game.Store;

/// <summary>A bundle of rewards, one line each, granted by the card.</summary>
public class PackStoreItemUi : ProductStoreItemUI
{
    private const int Lines = 4;

    [Inject] private readonly IRewardSystem _rewardSystem = null!;
    [Inject] private readonly GameResources _gameResources = null!;

    public PackStoreItemUi(int id, string picture = "gift", Color? ground = null, bool iconLines = true)
        : base(id, picture, ground ?? Theme.Cream)
    {
        for (var i = 0; i < Lines; i++) Body.Add(new RewardView(64, withIcon: iconLines, withTitle: !iconLines));
    }

    protected List<RewardView> RewardsView { get; private set; } = [];

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        // Inactive lines are included because DrawRewards hides the unused ones, and a later
        // redraw may need them back.
        RewardsView = Body.FindAll<RewardView>(includeInactive: true);
    }

    public override void UpdateLocalization()
    {
        if (InApp != null) Text1.Text = $"PACK_VALUE_{InApp.Config.Id}".ToLocalized();
    }

    public override void Redraw()
    {
        base.Redraw();
        if (InApp is null || !ApplyStockRule()) return;
        DrawRewards(InApp.Config.Rewards);
        RedrawPurchaseButton();
    }

    public override void OnPurchased(int id, bool result)
    {
        // The signal reaches each subscribed card, so the id picks out the one whose product was
        // bought.
        if (!result || InApp is null || id != InApp.Config.Id) return;
        _rewardSystem.ClaimRewards(InApp.Config.Rewards, GetRewardPlace.Store, false);
        // Stock changes before the redraw, so that the stock rule sees the new count and a
        // sold-out card goes.
        InApp.Change();
        RedrawWithGroup();
    }

    protected static string WholeGrouped(float amount) => "+" + amount.ToAmountString();

    protected virtual void DrawReward(RewardView view, Reward reward)
    {
        if (view.Icon.Active) view.Icon.Sprite = _gameResources.GetRewardSpriteConfig(reward.Type)?.Sprite1;
        if (view.Title.Active) view.Title.Text = $"<sprite name={reward.Type}>";
        view.Value.Text = WholeGrouped(reward.Amount);
    }

    private void DrawRewards(List<Reward> rewards)
    {
        for (var i = 0; i < RewardsView.Count; i++)
        {
            RewardsView[i].Active = i < rewards.Count;
            if (i < rewards.Count) DrawReward(RewardsView[i], rewards[i]);
        }
    }
}
