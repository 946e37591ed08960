/*
 * Shows one score milestone as a tile with its points below. The window calls Init once to bind a
 * reward row, then Redraw whenever rows or score are drawn again. The check mark itself holds the
 * opened state, and no separate flag is kept.
 */
namespace Brassvale.Game.Progression;

/// <summary>A milestone of the score: its reward, closed until the score reaches its points.</summary>
public sealed class SevenDayChallengeProgressRewardItem : BaseUIView
{
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly SevenDayChallengeSystem _challenge = null!;

    private readonly ItemTile _tile = Kit.Tile("gift", 150, Theme.Cream);
    private readonly UiLabel _pointsText = Kit.Heading();
    private readonly UiImage _opened = Kit.Icon("Check", 64).On(Anchors.TopRight, -6, -6).Hidden();

    public SevenDayChallengeProgressRewardItem() =>
        this.AsColumn(4).AlignItems(UiAlign.Center).With(Kit.Stack(_tile, _opened), _pointsText);

    public SevenDayChallengeRewardData? Data { get; private set; }
    public UiNode BubbleSpawnPoint => _tile;
    public bool IsOpened => _opened.Active;

    /// <summary>
    /// Null data leaves a tile with no milestone behind it, which Redraw then skips.
    /// </summary>
    public void Init(SevenDayChallengeRewardData? data)
    {
        Data = data;
        if (data?.Reward is not { } reward) return;
        var icon = reward.Type switch
        {
            GameParamType.Soft => "Soft",
            GameParamType.Tokens => "coin",
            GameParamType.CharacterCards => $"Character{reward.Id}",
            _ => reward.Type.ToString(),
        };
        _tile.Icon.Sprite = _resources.GetSprite(icon);
        _tile.Label.Text = $"x{reward.Amount.ToAmountString()}";
        _pointsText.Text = data.Points.ToAmountString();
        // Grey follows the check mark, so a tile that is already open keeps its colour.
        _tile.Grey = !_opened.Active;
    }

    /// <summary>Once opened it stays opened.</summary>
    public void Redraw()
    {
        // Reaching the points exactly is enough: 200 opens a milestone at 200. With no score, as
        // after the challenge's end, the tile stays as it was.
        if (Data is null || _challenge.GetProgress() is not { } score || score.CurrentValue < Data.Points) return;
        _opened.Active = true;
        _tile.Grey = false;
    }
}
