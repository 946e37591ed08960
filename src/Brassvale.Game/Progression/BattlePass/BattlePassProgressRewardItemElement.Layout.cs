/*
 * Builds the look of one reward cell: a card-sized button that holds the icon, the amount and the
 * marks for locked, claimable and claimed. The constructor fixes whether the cell is the free or
 * the golden one, which sets its ground colour here and its reward later. The marks are only
 * created here; Redraw switches them on and off.
 */
namespace Brassvale.Game.Progression;

public sealed partial class BattlePassProgressRewardItemElement
{
    private const float IconSize = 150;

    private readonly bool _isExtra;
    private readonly BaseButton _claimButton;
    private readonly UiImage _icon = Kit.Icon(null, IconSize);
    private readonly UiLabel _amount = Kit.Outlined(null, Theme.SmallSize);
    /// <summary>
    /// Draws nothing itself. Its centre on the screen is where the flying reward bubbles start.
    /// </summary>
    private readonly UiNode _bubbleSpawnPoint = new UiNode().Size(10).On(Anchors.Center);
    private readonly UiImage _lockObject = Kit.Icon("Lock", 72).On(Anchors.TopRight, -42, -42);
    private readonly UiImage _claimedObject = Kit.Icon("Check", 88).On(Anchors.TopRight, -48, -48).Hidden();
    private readonly UiLabel _badgeText = Kit.Outlined("COLLECT", Theme.SmallSize);
    private readonly UiShape _badge;
    private readonly UiImage _blindEffect = Kit.Glow(340, Theme.Gold).Hidden();

    public BattlePassProgressRewardItemElement(bool isExtra)
    {
        _isExtra = isExtra;
        var ground = isExtra ? Theme.Lilac : Theme.Ice;
        // Grows rightwards from the corner, so a long word stays inside the tile.
        _badge = Kit.Tag(_badgeText, Theme.Buy).At(Anchors.TopLeft, 4, -8).Pulsing(0.04f).Hidden();
        // Made in the constructor because a field initializer cannot refer to the instance method
        // ClaimReward.
        _claimButton = Kit.CardButton().Does(ClaimReward);
        // Both button states get the same ground, so switching the button off does not recolour
        // the tile.
        _claimButton.Back!.Color = _claimButton.InteractableColorBack = _claimButton.UnInteractableColorBack = ground;
        _claimButton.AsStack().Height(230).Pad(10).With(
            _blindEffect, _icon.On(Anchors.Center, 0, 14), _amount.On(Anchors.Bottom, 0, 14), _bubbleSpawnPoint,
            _lockObject, _claimedObject, _badge);
        this.Grow().With(_claimButton.Cover());
        MinHeight = 230;
    }
}
