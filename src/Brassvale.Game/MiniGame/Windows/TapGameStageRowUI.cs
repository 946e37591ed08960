/*
 * Fills a row with a stage's number and rewards and lays a cover over it, which stays on a stage
 * not yet reached. Init adds items to the holder without clearing it, so a second call would add
 * to the first one's.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>A stage of a challenge with its rewards; a reached one wipes its cover away, stage by stage.</summary>
public sealed class TapGameStageRowUI : BaseUIView
{
    private const float StageDelay = 0.5f, FadeSeconds = 2, SlideSeconds = 1, SlideTo = -3000;

    private readonly UiLabel _stage = Kit.Title();
    private readonly UiNode _holder = Kit.Row().Gap(16);
    private readonly UiShape _cover = new(Theme.Ink.WithAlpha(0.6f), Theme.CardRadius);

    public TapGameStageRowUI() => this.With(Kit.Panel(Theme.Well, Kit.Row(_stage, _holder).Gap(24)), _cover.Cover());

    public UiNode Holder => _holder;
    public bool Covered => _cover.Active;

    public void Init(MiniGameStageConfig stage, bool isReached, TapGameRewardItemFactory items)
    {
        _stage.Text = $"{stage.StageId}";
        foreach (var reward in stage.Rewards) items.Create(_holder).Set(reward);
        _cover.Active = true;
        _cover.Offset = Vector2.Zero;
        _cover.Alpha = 1;
        if (!isReached) return;
        // Higher stages wait longer, so the covers go in order: stage 3 starts after 3 * 0.5 = 1.5
        // seconds.
        _cover.TweenFade(0, FadeSeconds).SetDelay(stage.StageId * StageDelay);
        _cover.TweenOffset(new Vector2(SlideTo, 0), SlideSeconds).SetDelay(stage.StageId * StageDelay)
            .OnComplete(() => _cover.Active = false);
    }
}
