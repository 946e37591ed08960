/*
 * Builds the tip window's tree once, in the constructor: a full-screen button for taps, and over
 * it a row of portrait and bubble that the rest of the class fills, mirrors and moves.
 */
namespace Brassvale.Game.Tutorials;

public sealed partial class TutorialWindow
{
    private const float Portrait = 300;

    private readonly UiImage _avatar = new UiImage().Size(Portrait - 40);
    private readonly UiShape _portrait;
    private readonly UiShape _back = new UiShape(Theme.White, Theme.CardRadius) { Shadow = 14 }.Bordered(Theme.Ink, 8);
    private readonly UiLabel _tipText = Kit.Paragraph().Left().Top();
    private readonly UiLabel _hint = Kit.Caption("TUTORIAL_TAP_TO_CONTINUE").Right();
    private readonly UiNode _tips;
    private readonly UiNode _speech;
    private readonly BaseButton _button = new() { Animated = false };

    public TutorialWindow()
    {
        IgnoreAnimations = true;
        _portrait = new UiShape(Theme.Sky, UiShape.Pill) { BottomColor = Theme.Blue, Shadow = 10 }
            .Bordered(Theme.White, 12).Size(Portrait).Centered().With(_avatar);
        // The back is a sibling of the words, not their parent, so mirroring it with a scale of -1
        // leaves the text readable.
        _tips = new UiNode().Grow().MinHeight(Portrait - 40).With(_back.Cover(),
            Kit.Column(_tipText, _hint).Gap(12).Pad(44, 36));
        // Only a starting place: Place anchors the row anew for each tip.
        _speech = Kit.Row(_portrait, _tips).Gap(24).AlignItems(UiAlign.End).Width(Theme.PageWidth).On(Anchors.Bottom, 0, Low);
        Add(_button.Cover());
        Add(_speech);
    }
}
