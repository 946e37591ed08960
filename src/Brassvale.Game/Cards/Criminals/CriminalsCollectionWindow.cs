/*
 * Lists the prisoners in sort order and shows prestige against the next rank's need. Init creates
 * one blank tile per balance row; Open subscribes and redraws, and Close unsubscribes. A prestige
 * change moves the bar alone, while a rank change redraws the tiles too, since it can open some.
 */
namespace Brassvale.Game.Cards;

/// <summary>The kinds of prisoner that the station can receive, and the way to the next rank.</summary>
public sealed partial class CriminalsCollectionWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly CurrencyNewSystem _currency = null!;

    private readonly List<CriminalsCollectionItemUI> _items = [];
    /// <summary>
    /// Set in Init, which must run before Open or Close, as both reach it through StopListening.
    /// </summary>
    private GameParam _rank = null!;

    public override void Init()
    {
        foreach (var _ in _balance.DefaultBalance.CriminalsCollection) _items.Add(_grid.Add(new CriminalsCollectionItemUI()));
        _rank = _parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!;
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // Removing a handler that is not attached does nothing, so a second Open without a Close
        // still leaves one subscription each.
        StopListening();
        _currency.Prestige.UpdatedEvent += RedrawProgress;
        _rank.UpdatedEvent += Redraw;
        Redraw();
        base.Open(list);
    }

    public override void Close()
    {
        StopListening();
        base.Close();
    }

    public void PlayTutorial() => TutorialPulse.Play(_progressPanel,
        () => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.CriminalsCollectionTutorialComplete));

    private void StopListening()
    {
        _currency.Prestige.UpdatedEvent -= RedrawProgress;
        _rank.UpdatedEvent -= Redraw;
    }

    private void RedrawProgress()
    {
        // Takes the first row above the current rank, so the table has to be in rising order: at
        // rank 3 it is row 4, whose Exp is the bar's target. Past the last row the bar is full and
        // reads MAX.
        if (_balance.DefaultBalance.RankConfigs.Find(row => row.Id > _rank.IntValue) is { } next)
            _progress.Set(_currency.Prestige.IntValue, (int)next.Exp);
        else (_progress.Value, _progress.Text) = (1, "MAX".ToLocalized());
    }

    private void Redraw()
    {
        RedrawProgress();
        var challenge = _parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId)?.IntValue ?? 0;
        // The nth tile takes the nth row by SortId. Character id 0 marks an ordinary prisoner; any
        // other is a boss, open once the challenge number reaches its mini-game's id, and closed
        // if no mini-game has that boss.
        foreach (var (item, row) in _items.Zip(_balance.DefaultBalance.CriminalsCollection.OrderBy(row => row.SortId)))
            if (row.CharacterId == 0) item.RedrawBase(row);
            else if (_balance.DefaultBalance.MiniGames.Find(game => game.BossId == row.CharacterId) is { } game)
                item.RedrawBoss(row, challenge >= game.Id, game.Id);
            else item.RedrawBoss(row, false, 0);
    }
}
