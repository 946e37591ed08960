/*
 * Lays out the jetpack offer once, in the constructor. The reward and the caption below it get
 * their text in Open, because both depend on values read at that time.
 */
namespace Brassvale.Game.Station;

public sealed partial class JetpackAdWindow
{
    private readonly UiLabel _reward = Kit.Big();
    private readonly UiLabel _text2 = Kit.Caption().Wrapped();

    public JetpackAdWindow()
    {
        Dialog("JET_PACK_TITLE",
            Kit.Hero(Kit.Icon("Jetpack", 380).Rolled(-14).Bobbing(20), height: 480),
            Kit.Paragraph("JET_PACK_TEXT"),
            Kit.Panel(Theme.Cream, _reward),
            _text2,
            StoreButton,
            NoAdsBoughtButton,
            Answers());
    }
}
