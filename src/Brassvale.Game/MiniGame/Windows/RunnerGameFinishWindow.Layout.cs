/*
 * Builds the newspaper page and a button that covers the whole screen above it. The boss's name,
 * text and picture stay empty here, because they depend on the challenge and are filled in by
 * Open.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class RunnerGameFinishWindow
{
    private readonly UiImage _avatar = Kit.Icon(null, 420);
    private readonly UiLabel _bossName = Kit.Big().Colored(Theme.Ink);
    private readonly UiLabel _bossDesc = Kit.Paragraph();
    private readonly UiLabel _title2 = Kit.Heading("BOSS_NEWS_TITLE2").Wrapped();
    private readonly UiLabel _title2Desc = Kit.Paragraph("BOSS_NEWS_DESC");
    private readonly UiShape _paper = new(0xfbf6e9, 24) { Shadow = 24 };
    private readonly BaseButton _continue = new();

    public RunnerGameFinishWindow()
    {
        _bossName.OutlineWidth = 0;
        _paper.AsColumn(24).Pad(60).Width(1150).With(
            Kit.Title("BOSS_NEWS_PAPER"),
            Kit.Divider().Colored(Theme.Ink),
            Kit.Row(Kit.Framed(_avatar, Theme.Well), Kit.Lines(_bossName, _bossDesc)).Gap(30),
            Kit.Divider().Colored(Theme.Ink),
            _title2, _title2Desc);
        Overlay(null, _paper).WithoutClose();
        // Added after the page, so it lies on top and takes a press anywhere. The hint is its
        // child and therefore shows and hides with it.
        Add(_continue.Cover()).With(Kit.Title("TAP_TO_CONTINUE").Pulsing().At(Anchors.Bottom, 0, 160));
    }
}
