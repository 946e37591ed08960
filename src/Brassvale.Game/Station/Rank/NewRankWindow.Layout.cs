/*
 * Builds the rank window's picture once in the constructor and animates it each time a rank is
 * shown. The fields are the nodes that change later: Open fills the avatar and the rank text,
 * SetUnlocked shows the hint, and Celebrate lays out the reward tiles and starts the entrances.
 */
namespace Brassvale.Game.Station;

public sealed partial class NewRankWindow
{
    private const float MedalSize = 860;

    private readonly UiImage _avatar = new();
    private readonly UiNode _medal = new();
    private readonly UiLabel _rankText = Kit.Big();
    private readonly UiLabel _rewardTitle = Kit.Title("RANK_REWARDS");
    private readonly UiNode _rewards = Kit.Wrap();
    private readonly UiLabel _hint = Kit.Title("TAP_TO_CONTINUE").Pulsing();
    private readonly BaseButton _continueButton = new();

    public NewRankWindow()
    {
        OpenSoundType = GameSoundType.NewRankSound;
        // Sizes follow MedalSize: at 860 the portrait is about 456 across and its offset from the
        // medal's centre is 53.75.
        var portrait = new UiShape(Theme.Ice, UiShape.Pill).Size(MedalSize * 0.53f).Clipped().With(_avatar.Cover());
        _medal.Size(MedalSize).With(Kit.Icon("RankMedal", MedalSize), portrait.On(Anchors.Center, 0, MedalSize / 16));
        Overlay("AWESOME",
            Kit.Stack(Kit.Glow(1500, Theme.Gold).Faded(0.7f), Kit.Rays(1700, Theme.Gold).Faded(0.7f), Kit.Confetti(), _medal,
                Kit.Sparkles(1100, MedalSize)).Height(MedalSize),
            Kit.Banner(Theme.Blue, _rankText).Bordered(Theme.Gold, 10),
            Kit.Column(_rewardTitle, _rewards),
            Kit.Stack(_hint).Height(120)).WithoutClose();
        // The celebration fades in and out as one; the medal and the rewards make their own entrances.
        Frame.Attach(new AlphaGuiAnimation { DurationShow = 0.3f, DurationHide = 0.2f });
        // Added after the overlay and stretched over the window, so that a tap anywhere continues.
        Add(_continueButton.Cover());
    }

    // The medal lands first, then the rewards drop in one by one.
    private void Celebrate(List<Reward> rewards)
    {
        _rewardTitle.Active = rewards.Count > 0;
        var tiles = _rewards.ShowList(rewards, () => Kit.Tile(size: 250),
            (tile, reward) => tile.Set(RewardLooks.Icon(reward, _balance.DefaultBalance), RewardLooks.Amount(reward)));
        PopIn(_medal, 0, 0.6f);
        // Tiles start 0.12 s apart: the first at 0.35 s, while the medal is still growing, the
        // third at 0.59 s, ending at 0.89 s.
        for (var i = 0; i < tiles.Count; i++) PopIn(tiles[i], 0.35f + 0.12f * i, 0.3f);
    }

    private static void PopIn(UiNode node, float delay, float duration)
    {
        // A tween left from an earlier showing would fight the new one over the scale.
        node.KillTweens();
        node.Scaled(0).TweenScale(1, duration).SetDelay(delay).SetEase(Ease.OutBack);
    }
}
