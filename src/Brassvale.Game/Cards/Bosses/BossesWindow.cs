namespace Brassvale.Game.Cards;

/// <summary>The most wanted criminal of every location.</summary>
public sealed partial class BossesWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly List<BossesWindowItem> _items = [];

    public override void Init()
    {
        // One poster more than there are bosses: there is always somebody still at large.
        var bosses = _balance.DefaultBalance.BossConfigs;
        for (var i = 0; i <= bosses.Count; i++)
        {
            _items.Add(_grid.Add(new BossesWindowItem()));
            _items[i].Init(bosses.ElementAtOrDefault(i));
        }

        base.Init();
    }

    public override void Open(params object?[] list)
    {
        foreach (var item in _items) item.Redraw();
        base.Open(list);
    }

    public override void Close()
    {
        foreach (var item in _items) item.StopAnimation();
        base.Close();
    }
}
