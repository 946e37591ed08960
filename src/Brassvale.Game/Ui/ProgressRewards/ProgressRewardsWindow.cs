/*
 * Shows the milestones and lets the player claim the first one that is waiting. Redraw reads the
 * state from ProgressRewardsSystem, keeps the claimable milestone in _current and paints the large
 * view, the stops and the track from it. OnPressedClaim collects _current, plays the effect that
 * suits its type and calls Redraw again, which moves on to the next one.
 */
namespace Brassvale.Game.Ui;

/// <summary>The location's milestones along a track, with the next one to claim shown large.</summary>
public sealed partial class ProgressRewardsWindow : BaseWindow
{
    [Inject] private readonly ProgressRewardsSystem _milestones = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private ProgressRewardData? _current;
    private Tween? _mapTween;

    public override void Open(params object?[] list)
    {
        base.Open(list);
        // Back to the start, so that the scroll in Redraw runs from there to the present progress
        // at each opening.
        _map.ScrollFraction = 0;
        Redraw();
    }

    public override BaseButton GetTutorialButton(int value) => ClaimButton;

    private void Redraw()
    {
        var passed = _milestones.GetPassedRewardsCount();
        var all = _milestones.LevelRewardsData;
        // Null when nothing can be claimed: the large view then shows the gift and a press on the
        // button does nothing.
        _current = _milestones.GetFirstToTakeReward();
        ClaimButton.SetInteractable(_milestones.IsNotTakenRewardsAvailable());
        _newLocation.Active = _current?.Config.Reward.Type == GameParamType.NewLocation;
        if (_current is null) _currentView.ShowDefaultRewardView();
        else Draw(_currentView, _current, passed);

        _stops.ShowList(all, () => new BaseRewardView(StopSize), (view, milestone) =>
        {
            Draw(view, milestone, passed);
            view.ChangeSelectionState(milestone == _current);
        });

        // The divisor is the number of gaps between stops: with 5 milestones and 2 taken, 2 / 4
        // puts the track at its middle. Max keeps the divisor at 1 for a list of one or none.
        Track.Value = (float)all.Count(milestone => milestone.IsRewardTaken) / Math.Max(all.Count - 1, 1);
        // A claim can redraw while the last scroll still runs, and two tweens would pull at the
        // same fraction.
        _mapTween?.Kill();
        _mapTween = Tweens.To(() => _map.ScrollFraction, at => _map.ScrollFraction = at, Track.Value, 0.5f, this).SetEase(Ease.Linear);
    }

    /// <summary>
    /// With passed at 3, an untaken milestone with ID 3 sparkles and one with ID 4 is grey. A taken
    /// one is neither.
    /// </summary>
    private static void Draw(BaseRewardView view, ProgressRewardData milestone, int passed)
    {
        view.InitReward(milestone.Config.Reward, milestone.Config.SpriteStr);
        view.ChangeRewardCollected(milestone.IsRewardTaken);
        view.ChangeGrayscaleState(passed < milestone.ID && !milestone.IsRewardTaken);
        view.ChangeAvailableFxState(passed >= milestone.ID && !milestone.IsRewardTaken);
    }

    private void OnPressedClaim()
    {
        // The reward and its row are held in locals because Redraw replaces _current at the end.
        if (_current is not { Config: { Reward: var reward } row }) return;
        _milestones.CollectReward(_current);
        var from = _currentView.ScreenCenter;
        if (reward.Type == GameParamType.NewLocation)
        {
            Close();
            _windows.OpenWindow<LocationsWindow>();
        }
        else if (reward.Type == GameParamType.CharacterCards)
        {
            // ScreenCenter is in screen units, so the offset is scaled with the canvas: at a
            // factor of 0.5 the bubble rises 125.
            var above = from + new Vector2(0, 250 * UiCanvas.ScaleFactor);
            _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, above, _resources.GetAvatarIconSprite(reward.Id));
        }
        else
        {
            _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, spriteIcon: Sprites.Find(row.SpriteStr), randomOffset: 100);
        }

        _sounds.PlaySound(GameSoundType.RewardReceive);
        Redraw();
    }
}
