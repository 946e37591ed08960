/*
 * Builds one gallery tile: the mugshot with the character over it, then the name and a caption,
 * all without a character until RedrawBase or RedrawBoss fills them.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CriminalsCollectionItemUI
{
    private readonly UiImage _icon = new();
    private readonly UiImage _photo = Kit.Icon("MugshotWall", 320);
    private readonly UiLabel _name = Kit.Text();
    private readonly UiLabel _rankText = Kit.Caption();

    public CriminalsCollectionItemUI() =>
        Add(Kit.Card(_photo.With(_icon.Cover(10)), _name.Grow(), _rankText).Gap(6).Pad(14, 28, 14, 28));
}
