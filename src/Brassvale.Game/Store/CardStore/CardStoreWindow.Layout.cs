/*
 * Lays out the buying dialog: a large card, a heading, the number of copies left and the buy
 * button, which Repaint later fills.
 */
namespace Brassvale.Game.Store;

public sealed partial class CardStoreWindow
{
    /// <summary>
    /// Not pressable, so the large card cannot open this window again.
    /// </summary>
    private readonly CardStoreWindowItem _item = new(pressable: false);
    private readonly BaseButton _button = Kit.Button(null, Theme.Buy).Width(560);
    private readonly UiLabel _textLabel = Kit.Heading();
    private readonly UiLabel _textCount = Kit.Text();

    public CardStoreWindow()
    {
        OverStack();
        Dialog("BUY_CARD", _item.Width(520).AlignSelf(UiAlign.Center), _textLabel, _textCount, _button).WithIcon("HudCards");
    }
}
