/*
 * Fills the dialog for one boss on each opening. CanOpen and Open both look the boss up through
 * BossOf, so Open may take the result as non-null once CanOpen has agreed.
 */
namespace Brassvale.Game.Cards;

/// <summary>The file on a boss: the one passed, or else the current location's.</summary>
public sealed partial class BossCardInfoWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    public override bool CanOpen(params object?[] list) => BossOf(list) != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        var boss = BossOf(list)!;
        // On level 3, boss 2 is arrested and boss 3 is not.
        _photo.Redraw(boss.Sprite, arrested: boss.Id < _levels.GetLevelId());
        _name.Token = boss.Name;
        _nickname.Text = Line("ALIAS", boss.Nickname.ToLocalized());
        _dateOfBirth.Text = Line("DOB", boss.DateOfBirth);
        _height.Text = Line("HEIGHT", boss.Height);
        _weight.Text = Line("WEIGHT", boss.Weight);
        _signs.Text = Line("SIGNS", boss.Signs.ToLocalized());
        base.Open(list);
    }

    private static string Line(string captionToken, string value) =>
        $"{captionToken.ToLocalized()}: <color={ValueColor}>{value}</color>";

    /// <summary>
    /// Only the first argument counts; if it isn't a boss config, the current level's id picks one,
    /// or null.
    /// </summary>
    private BossInfoConfig? BossOf(object?[] list) =>
        list.FirstOrDefault() as BossInfoConfig
            ?? _balance.DefaultBalance.BossConfigs.Find(row => row.Id == _levels.GetLevelId());
}
