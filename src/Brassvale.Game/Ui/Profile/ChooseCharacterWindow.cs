/*
 * Offers two portraits side by side, one of them with a check mark. Pressing a portrait moves the
 * mark through Highlight, and the continue button closes the window.
 */
namespace Brassvale.Game.Ui;

/// <summary>The choice between two chiefs that an opening tutorial may offer.</summary>
public sealed class ChooseCharacterWindow : BaseWindow
{
    private readonly UiImage _mark1 = Mark(), _mark2 = Mark();

    public ChooseCharacterWindow() => Dialog("CHOOSE_CHARACTER_TITLE",
        Kit.EvenRow(Choice(1, "Character1", "CHARACTER1", _mark1), Choice(2, "Character3", "CHARACTER1_1", _mark2)),
        Kit.Button("CONTINUE", Theme.Buy).Does(Close)).WithIcon("Officer");

    public override void Open(params object?[] list)
    {
        // Each opening starts with the first portrait marked, whatever was marked before.
        Highlight(1);
        base.Open(list);
    }

    private static UiImage Mark() => Kit.Icon("Check", 120).On(Anchors.TopRight, -50, -50);

    private BaseButton Choice(int number, string picture, string name, UiImage mark) =>
        Kit.CardButton(Kit.Framed(Kit.Icon(picture, 440), Theme.Ice), Kit.Heading(name), mark).Does(() => Highlight(number));

    /// <summary>
    /// The numbers match those given to Choice; anything but 1 or 2 would clear both marks.
    /// </summary>
    private void Highlight(int number) => (_mark1.Active, _mark2.Active) = (number == 1, number == 2);
}
