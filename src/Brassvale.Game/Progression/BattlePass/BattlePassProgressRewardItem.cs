/*
 * Draws one row of the battle pass: two reward cells with the rank's number on a disc between
 * them. Init gives both cells the same row data and id, after which Redraw can be called whenever
 * the rank or the claims change. The row colours only the disc itself; each cell asks the season
 * for its own state.
 */
namespace Brassvale.Game.Progression;

/// <summary>One pass rank: its free cell, its number on the season's bar and its golden cell.</summary>
public sealed class BattlePassProgressRewardItem : BaseUIView
{
    public const float RowHeight = 250;

    private readonly BattlePassProgressRewardItemElement _baseReward = new(isExtra: false);
    private readonly BattlePassProgressRewardItemElement _extraReward = new(isExtra: true);
    private readonly UiLabel _pointsText = Kit.Outlined(null, Theme.HeadingSize);
    private readonly UiShape _rankDisc = Kit.Disc(Theme.Disabled, 116).Bordered(Theme.White, 8);

    public BattlePassProgressRewardItem() =>
        this.AsRow(24).AlignItems(UiAlign.Center).Height(RowHeight)
            .With(_baseReward, Kit.Stack(_rankDisc.With(_pointsText.Cover())).Width(RankColumnWidth), _extraReward);

    public const float RankColumnWidth = 140;

    public BattlePassRewardData? Data { get; private set; }

    public void Init(BattlePassRewardData? data, bool isLast)
    {
        Data = data;
        // Without data the cells and the number keep what they had, and Redraw leaves the disc in
        // its disabled colour.
        if (data is null) return;
        // The id serves both as the number shown and as the key by which the cells look up and
        // claim their reward.
        _baseReward.Init(data, data.Id);
        _extraReward.Init(data, data.Id);
        _pointsText.Text = $"{data.Id}";
    }

    /// <summary>Lights the rank's number once the pass has reached it.</summary>
    public void Redraw(int rank)
    {
        // The row's own rank counts as reached: at rank 5 the disc of row 5 is gold and that of
        // row 6 is not.
        _rankDisc.Color = Data != null && rank >= Data.Id ? Theme.Gold : Theme.Disabled;
        _baseReward.Redraw();
        _extraReward.Redraw();
    }

    public void UpdateLocalization()
    {
        _baseReward.UpdateLocalization();
        _extraReward.UpdateLocalization();
    }

    public BattlePassProgressRewardItemElement GetBaseItem() => _baseReward;

    public BattlePassProgressRewardItemElement GetExtraItem() => _extraReward;
}
