/*
 * Shows the machine's uncollected income above it, follows each change of the amount and collects
 * it on a click.
 */
namespace Brassvale.Game.Station;

public sealed class VendingMachineBubbleView() : IncomeBubbleView("Soft")
{
    [Inject] private readonly VendingMachineSystem _machine = null!;

    public override void Init()
    {
        _machine.Income.UpdatedEvent += OnIncomeChange;
        // The event tells only of later changes, so the starting amount is shown here.
        OnIncomeChange();
    }

    protected override void ClickBubble() => _machine.CollectIncome();

    private void OnIncomeChange() => ShowAmount(_machine.Income.Value);
}
