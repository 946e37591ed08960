/*
 * Fills the lines of a bundle with worded rewards instead of plain amounts. The work is split:
 * DrawReward writes titles and values on each redraw, while the ad removal text is written only by
 * UpdateLocalization, so both must run for a complete card.
 */
using System.Globalization;

namespace Brassvale.Game.Store;

/// <summary>A bundle whose lines say what offline time, an income bonus and ad removal mean.</summary>
public sealed class RewardsPackStoreItemUi(int id, string picture = "gift", Color? ground = null)
    : PackStoreItemUi(id, picture, ground, iconLines: false)
{
    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        if (InApp is null) return;
        var rewards = InApp.Config.Rewards;
        for (var i = 0; i < RewardsView.Count; i++)
        {
            RewardsView[i].Active = i < rewards.Count;
            if (i < rewards.Count && rewards[i].Type == GameParamType.NoAds)
                RewardsView[i].Value.Text = "REMOVE_ADS_PERMANENTLY".ToLocalized();
        }
    }

    protected override void DrawReward(RewardView view, Reward reward)
    {
        var (title, value) = reward.Type switch
        {
            GameParamType.MaxOfflineTime => ("<sprite name=CycleDelay>",
                $"{"OFFLINE_BONUS".ToLocalized()}: +<color=#FFDA00>{(reward.Amount / 3600).ToString(CultureInfo.InvariantCulture)}H</color>"),
            GameParamType.Boost => ("<sprite name=Soft>",
                $"{"INCOME_BONUS".ToLocalized()}: +<color=#FFDA00>{InApp!.Config.Amount}%</color>"),
            GameParamType.NoAds => ($"<sprite name={reward.Type}>", ""),
            _ => ($"<sprite name={reward.Type}>", WholeGrouped(reward.Amount)),
        };
        view.Title.Text = title;
        // An empty value leaves the line as it is, which keeps the ad removal text set by
        // UpdateLocalization.
        if (value != "") view.Value.Text = value;
    }
}
