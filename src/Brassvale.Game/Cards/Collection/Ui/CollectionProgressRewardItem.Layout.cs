/*
 * Builds the marker as a column: the framed reward icon with its amount and a check mark, then a
 * disc with the threshold's points. The check mark starts hidden, so a new marker counts as
 * locked.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CollectionProgressRewardItem
{
    private readonly UiImage _opened = Kit.Icon("Check", 72).On(Anchors.TopRight, -10, -10).Hidden();

    public CollectionProgressRewardItem(CollectionProgressRewardData data)
    {
        Data = data;
        this.AsColumn(0).AlignItems(UiAlign.Center).Width(140).With(
            Kit.Framed(Kit.Icon(IconOf(data.Reward), 112), Theme.White).With(
                Kit.Outlined(null, Theme.SmallSize).Saying($"x{data.Reward?.Amount}").On(Anchors.Bottom, 0, 24), _opened),
            Kit.Space(22),
            Kit.Disc(Theme.Blue, 76).Bordered(Theme.White, 6).With(Kit.Outlined(null, Theme.SmallSize).Saying($"{data.Points}")));
    }
}
