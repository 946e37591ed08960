/*
 * Shows the current offline limit in a chip above the cards. UpdateLocalization only stores the
 * words, and Redraw joins them with the value, so the label changes on a redraw.
 */
namespace Brassvale.Game.Store;

/// <summary>The products that lengthen the time away that counts, with the present maximum.</summary>
public sealed class OfflineStoreWindowGroup : StoreWindowGroup
{
    [Inject] private readonly GameParamFactory _paramFactory = null!;

    private readonly UiLabel _maxOfflineTimeText = Kit.Text();
    private string _maxOfflineStr = "", _hourStr = "";

    public OfflineStoreWindowGroup(string title, params BaseStoreItemUI[] cards)
        : base(GameParamType.MaxOfflineTime, title, null, null, 2, cards) =>
        Extra.Add(Kit.Chip(Theme.Well, Kit.Icon("Clock", 64), _maxOfflineTimeText));

    public string MaxOfflineTimeText => _maxOfflineTimeText.Text;

    public override void UpdateLocalization()
    {
        (_maxOfflineStr, _hourStr) = ("MAX_OFFLINE_TIME".ToLocalized(), "HH".ToLocalized());
        base.UpdateLocalization();
    }

    public override void Redraw()
    {
        var seconds = _paramFactory.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        // The parameter is in seconds and the cast drops part hours: 7200 shows 2, and 9000 also
        // shows 2.
        _maxOfflineTimeText.Text = $"{_maxOfflineStr}: <color=#FC5400>{(int)(seconds / 3600)}{_hourStr}</color>";
        base.Redraw();
    }
}
