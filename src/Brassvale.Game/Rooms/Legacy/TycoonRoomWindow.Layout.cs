/*
 * Lays out the window once, in its constructor, with the picture beside the description and the
 * cards scrolling below.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class TycoonRoomWindow
{
    private readonly UiImage _roomImage = Kit.Icon(null, 240);
    private readonly UiLabel _roomDescText = Kit.Paragraph();

    public TycoonRoomWindow() => Sheet(null,
        Kit.Row(Kit.Framed(_roomImage), _roomDescText.Grow()).Gap(24),
        Kit.Scroll(Kit.Column(_windowItems).Gap(14)).Height(1000)).WithIcon("Soft");
}
