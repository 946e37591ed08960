/*
 * Draws one reward as a tile with a selection frame, a tick, a grey state and sparkles. InitReward
 * sets the picture and count, and the Change methods switch the states one by one, so the caller
 * decides which of them appear together.
 */
namespace Brassvale.Game.Ui;

/// <summary>One milestone: an item with its count, or the way to a new location.</summary>
public sealed class BaseRewardView : BaseUIView
{
    private const string Gift = "gift";

    private readonly ItemTile _tile;
    private readonly UiShape _selectionFrame;
    private readonly UiParticles _availableFx;

    public BaseRewardView(float size) => this.With(
        _selectionFrame = new UiShape(Theme.Gold, size * 0.17f + 16).Cover(-16).Hidden(),
        _tile = Kit.Tile(Gift, size),
        _availableFx = Kit.Sparkles(size, size).Hidden());

    public void ShowDefaultRewardView() => _tile.Set(Gift, "");

    public void InitReward(Reward? reward, string iconName)
    {
        // An icon name that finds no sprite falls back to the gift. A new location has no
        // quantity, so its caption stays empty.
        if (reward is null) ShowDefaultRewardView();
        else _tile.Set(Sprites.Find(iconName)?.Name ?? Gift, reward.Type == GameParamType.NewLocation ? "" : $"x{reward.Amount.ToAmountString()}");
    }

    /// <summary>
    /// This also turns the sparkles off whatever the flag is, so ChangeAvailableFxState has to be
    /// called after it.
    /// </summary>
    public void ChangeRewardCollected(bool isCollected) => (_tile.Tick.Active, _availableFx.Active) = (isCollected, false);

    public void ChangeSelectionState(bool flag) => _selectionFrame.Active = flag;

    public void ChangeGrayscaleState(bool flag) => _tile.Grey = flag;

    public void ChangeAvailableFxState(bool flag) => _availableFx.Active = flag;
}
