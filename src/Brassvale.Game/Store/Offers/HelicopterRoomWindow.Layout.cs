/*
 * Lays out the helipad sale dialog with its picture, texts and price button. The picture is chosen
 * from RoomId, the same id that the purchase unlocks, so the two stay matched.
 */
namespace Brassvale.Game.Store;

public sealed partial class HelicopterRoomWindow
{
    private readonly BaseButton _buyButton = Kit.PriceButton("BUY").Width(560);
    private readonly UiImage _picture = Kit.Icon(RoomNames.Picture(RoomId), 420);
    private readonly UiParticles _particleSystem = Kit.Sparkles(900, 420);

    public HelicopterRoomWindow() => Dialog("HELICOPTER_WINDOW_TITLE",
        Kit.Hero(Kit.Stack(_picture.On(Anchors.Center), _particleSystem), Theme.Sky, 460),
        Kit.Paragraph("HELICOPTER_WINDOW_TEXT1"),
        Kit.Well(Kit.Paragraph("HELICOPTER_WINDOW_TEXT2")),
        _buyButton).WithIcon("HudStore").Themed(Theme.Premium);
}
