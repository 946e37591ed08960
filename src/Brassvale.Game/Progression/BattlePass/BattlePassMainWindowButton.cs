namespace Brassvale.Game.Progression;

/// <summary>
/// The pass on the main screen. Locked, it names the rank that opens it; open, it shows the points within the pass
/// rank and opens the season's window.
/// </summary>
public sealed class BattlePassMainWindowButton : MainWindowButton, IInitSceneObjects
{
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly BattlePassSystem _season = null!;

    private int _oneLevelPoints;

    public BattlePassMainWindowButton() : base(GamePlayElement.BattlePass, "HudBattlePass", "BATTLE_PASS_BUTTON", Theme.Premium)
    {
        Opens<BattlePassWindow>();
        // Below the points, which run along the top: on the corner the mark hid their last digit.
        Face.With(new BadgeNotification(BadgeNotificationType.BattlePass).On(Anchors.TopRight, -10, -70));
        Face.Note.Active = false;
    }

    public string ProgressText => Face.Note.Text;

    public void InitSceneObjects()
    {
        _oneLevelPoints = BattlePassSystem.OneRank(Balance.DefaultBalance.BattlePassRewards);
        if (_flags.Has(GameFlag.BattlePassUnlocked)) Follow();
        else _flags.OnFlagSet += OnSetFlag;
    }

    public override void SetActive(bool value, Material? material, bool hide)
    {
        base.SetActive(value, material, hide);
        var unlocked = _flags.Has(GameFlag.BattlePassUnlocked);
        Unlocked = unlocked;
        Face.Note.Active = unlocked || _flags.Has(GameFlag.BattlePassShowed);
        // The note then carries the lock beside the rank, where the corner padlock would sit half under it, and
        // reaches in from the screen's edge to make room for both.
        (Button as HudButton)?.Padlock.SetActive(!unlocked && !Face.Note.Active);
        Face.Note.Span(Anchors.TopLeft, Anchors.TopRight, new Insets(unlocked ? -HudButton.NoteOverhang : -70, -18, -HudButton.NoteOverhang, 0));
        Face.Note.Filler.Active = unlocked;
        if (!unlocked) Face.Note.Text = RankRequired();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        if (!_flags.Has(GameFlag.BattlePassUnlocked)) Face.Note.Text = RankRequired();
    }

    private string RankRequired() =>
        "<sprite name=Lock>" + "RANK_REQUIRED".ToLocalized().Replace("%1", $"{Balance.DefaultBalance.BattlePassOpenedRank}");

    private void OnSetFlag(GameFlag flag)
    {
        if (flag != GameFlag.BattlePassUnlocked) return;
        _flags.OnFlagSet -= OnSetFlag;
        Follow();
    }

    private void Follow()
    {
        _season.OnPointsProgressUpdate += OnPointsProgressUpdate;
        OnPointsProgressUpdate(_season.GetProgress());
        SetActive(true, null, true);
    }

    private void OnPointsProgressUpdate(GameProgress progress)
    {
        var within = progress.CurrentValue % _oneLevelPoints;
        Face.Note.Text = $"{within.ToFormattedString()}/{_oneLevelPoints}";
        Face.Note.Value = within / _oneLevelPoints;
    }
}
