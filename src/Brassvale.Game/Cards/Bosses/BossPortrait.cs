/*
 * Layers a wall, a photo and bars, and redraws by changing only the last two. Bars and face are
 * independent, so a null sprite gives the muted silhouette with or without bars.
 */
namespace Brassvale.Game.Cards;

/// <summary>A mugshot: behind bars once arrested, a silhouette while the face is unknown.</summary>
public sealed class BossPortrait : BaseUIView
{
    private readonly UiImage _photo = new();
    private readonly UiImage _bars = new UiImage("JailBars").Hidden();

    public BossPortrait(float size) => this.Size(size).With(
        new UiImage("MugshotWall").Cover(), _photo.Cover(new Insets(0, 0, 0, size * 0.03f)), _bars.Cover());

    /// <summary>
    /// Boss 3 uses the sprite Boss3.
    /// </summary>
    public void Redraw(int bossId, bool arrested) => Redraw($"Boss{bossId}", arrested);

    public void Redraw(string? sprite, bool arrested) =>
        (_photo.SpriteName, _photo.Color, _bars.Active) =
            (sprite ?? "CardSilhouette", sprite is null ? Theme.Muted : Theme.White, arrested);
}
