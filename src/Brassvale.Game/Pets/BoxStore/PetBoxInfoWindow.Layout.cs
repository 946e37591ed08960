/*
 * Builds the box picture, the odds and the buy button. Their texts depend on the box, so the other
 * half fills them when one is opened.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetBoxInfoWindow
{
    private readonly UiImage _boxImage = Kit.Icon(null, 380);
    private readonly UiLabel _pointsChance = Kit.Heading();
    private readonly UiLabel _points = Kit.Text();
    /// <summary>
    /// One line per quality, in the order of the enum's values; Redraw hides those without a
    /// chance.
    /// </summary>
    private readonly List<PetBoxInfoItemUi> _lines = [.. Enum.GetValues<PetQuality>().Select(quality => new PetBoxInfoItemUi(quality))];
    private readonly BaseButton _buyButton = Kit.PriceButton(null, Theme.Buy).Width(560);

    public PetBoxInfoWindow()
    {
        OverStack();
        // The box's name is the window's title, so the header is never a bare bar.
        Dialog(null,
            Kit.Hero(_boxImage, Theme.Premium, 460),
            Kit.Caption("DROP_RATE"),
            Kit.Well(_points.Left().Grow(), _pointsChance).AsRow().Pad(24, 14),
            Kit.Column(_lines).Gap(12),
            _buyButton).WithIcon("PetBox1");
    }
}
