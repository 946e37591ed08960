namespace Brassvale.Game.Station;

public sealed class VendingMachineBubbleView() : IncomeBubbleView("Soft")
{
    [Inject] private readonly VendingMachineSystem _machine = null!;

    public override void Init()
    {
        _machine.Income.UpdatedEvent += Redraw;
        Redraw();
    }

    protected override void Collect() => _machine.CollectIncome();

    private void Redraw() => ShowAmount(_machine.Income.Value);
}
