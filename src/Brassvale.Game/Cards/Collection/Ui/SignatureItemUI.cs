/*
 * Shows one boss as hunted today, caught today or belonging to another day. Redraw compares the
 * config's id with the collection's current day, then derives texts, colours and visibility from
 * the shared points and the boss's own boost. It also sets _isHunted, which PlayAnimation reads,
 * so Redraw has to come first for the punch to show.
 */
namespace Brassvale.Game.Cards;

/// <summary>One boss of the evidence archive.</summary>
public sealed partial class SignatureItemUI : BaseUIView
{
    [Inject] private readonly CollectionSystem _collection = null!;
    [Inject] private readonly BoostSystem _boosts = null!;

    private bool _isHunted;

    public CollectionItemConfig Config { get; }

    /// <param name="day">The boss's place in the list, 1 for today.</param>
    public void Redraw(int day)
    {
        var points = _collection.GetProgress();
        var boost = _boosts.GetBoost(BoostSourceType.BossBoost, Config.BoostId);
        var isToday = Config.Id == _collection.CurrentDay;
        _isHunted = isToday && !points.IsCompleted;

        _portrait.Redraw(Config.BossId, arrested: isToday && points.IsCompleted);
        // A boss of another day is grey unless its boost is active; a null boost counts as
        // inactive.
        _portrait.Grey = !isToday && boost is not { IsActive: true };
        _bonus.Text = boost is null ? "" : $"{(_isHunted ? "TO_GET_BONUS" : "BONUS").ToLocalized()}: {Describe(boost)}";
        Highlight(isToday, earned: isToday && points.IsCompleted);
        (_progress.Active, _daysLeft.Active) = (_isHunted, !isToday);
        _points.Set((int)points.CurrentValue, (int)points.TargetValue);
        // The place counts today as 1, so place 4 reads 3 days; today's own 0 stays hidden.
        _daysLeft.Text = $"{"DAYS_LEFT".ToLocalized()}: {day - 1}";
    }

    public void PlayAnimation()
    {
        if (!_isHunted) return;
        // Finishes a running punch first, so that the new one starts from the rest pose and not
        // from a half-turned one.
        _portrait.KillTweens(complete: true);
        _portrait.TweenPunchRotation(new Vector3(0, 0, 10), 0.8f, 6);
    }

    private static string Describe(Boost boost)
    {
        var name = boost.Config.ParamType switch
        {
            GameParamType.Soft => "BOSS_BONUS_SOFT".ToLocalized(),
            GameParamType.Kitchen => "BOSS_BONUS_KITCHEN".ToLocalized(),
            GameParamType.Prestige => "BOSS_BONUS_PRESTIGE".ToLocalized(),
            GameParamType.CycleDelay => "BOSS_BONUS_SPEED".ToLocalized(),
            GameParamType.Morality => "BOSS_BONUS_MORALITY".ToLocalized(),
            _ => "",
        };
        return $"{name} {CardBonusText.OfBoss(boost)} {"PERMANENTLY".ToLocalized()}";
    }
}
