/*
 * Lays out the dialog that sets the present location beside the next one, above four points of
 * text and the button that starts the move. The names and pictures of the two places stay empty
 * until Open fills them from the current level.
 */
namespace Brassvale.Game.Ui;

public sealed partial class ConfirmChangeLocationWindow
{
    /// <summary>
    /// Number 1 is the place being left, number 2 the one ahead.
    /// </summary>
    private readonly UiLabel _loc1 = Kit.Text(), _loc2 = Kit.Heading();
    private readonly UiImage _image1 = Kit.Icon(null, 400), _image2 = Kit.Icon(null, 400);

    public ConfirmChangeLocationWindow()
    {
        OverStack();
        Dialog("CONFIRM_CHANGE_LOCATION",
            Kit.Heading("CONFIRM_CHANGE_LOCATION_TEXT1").Wrapped(),
            Kit.Row(Place(_image1, _loc1, Theme.Well), Kit.Icon("Arrow", 110), Place(_image2, _loc2, Theme.Cream)),
            Kit.Section("CONFIRM_CHANGE_LOCATION_TEXT2"),
            Kit.Column(Enumerable.Range(1, 4).Select(n =>
                Kit.Row(Kit.Icon("Point", 52), Kit.Paragraph($"CONFIRM_CHANGE_LOCATION_TEXT_{n}").Left().Grow()))),
            Button.Does(OnPressedButton)).WithIcon("HudLocations");
    }

    public BaseButton Button { get; } = Kit.Button("DO_IT", Theme.Buy);

    private static UiShape Place(UiImage picture, UiLabel name, Color ground) => Kit.Panel(ground, picture, name).Grow();
}
