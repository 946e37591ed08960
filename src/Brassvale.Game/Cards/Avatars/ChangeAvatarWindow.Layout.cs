/*
 * Builds the avatar page from an OK button and a scrolling grid, whose slots Init adds later.
 */
namespace Brassvale.Game.Cards;

public partial class ChangeAvatarWindow
{
    private readonly UiNode _grid = Kit.Grid(5);

    public ChangeAvatarWindow()
    {
        OverStack();
        Page("CHANGE_AVATAR", Kit.Scroll(_grid), OkButton).WithIcon("Officer");
    }

    public BaseButton OkButton { get; } = Kit.Button("OK", Theme.Buy).Width(560);
}
