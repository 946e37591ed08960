/*
 * Builds the static tree of the piggy bank dialog: the amount over its icon, the description, the
 * fill bar beside the maximum, the remaining time and the price button. The texts that vary are
 * written later by Open, UpdateLocalization and the redraw methods.
 */
namespace Brassvale.Game.Store;

public sealed partial class PiggyBankWindow
{
    private readonly UiLabel _desc = Kit.Paragraph();
    private readonly UiLabel _amount = Kit.Big();
    private readonly ProgressBar _fill = Kit.Bar(Theme.Premium, 72);
    private readonly UiLabel _max = Kit.Heading();
    private readonly UiLabel _time = Kit.Caption();
    private readonly WaitingBaseButton _button = new WaitingBaseButton().StyledAsPrice("PIGGY_BANK_OPEN").Width(600);

    public PiggyBankWindow() => Dialog("PIGGY_BANK_LABEL",
        Kit.Hero(Kit.Column(Kit.Icon("HudPiggyBank", 300).Bobbing(), _amount).Gap(0).On(Anchors.Center), Theme.Premium, 520),
        _desc,
        Kit.Row(_fill.Grow(), Kit.Chip(Theme.Well, Kit.Icon("Hard", 64), _max)).Gap(20),
        _time,
        _button).WithIcon("HudPiggyBank").Themed(Theme.Premium);
}
