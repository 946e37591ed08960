namespace Brassvale.Game.Framework;

/// <summary>Tells the player that the save was damaged. It is no window, so that a tutorial's locks cannot trap it.</summary>
public static class SaveDamageNotice
{
    private const float Seconds = 15;

    public static void Show(bool restored)
    {
        var notice = new UiShape(Theme.Ink, 50).Bordered(Theme.Gold).At(Anchors.Top, y: -420).Width(1280).Pad(44).AsRow(30).With(
            Kit.Icon("Warning", 150),
            Kit.Outlined(restored ? "SAVE_DAMAGED_RESTORED" : "SAVE_DAMAGED_LOST").Wrapped().Left().Grow());
        var canvas = SceneManager.Loaded[0].Root.Add(new UiCanvas(order: 1000).With(notice));
        Tweens.Value(1, 0, 1, alpha => notice.Alpha = alpha, notice).SetDelay(Seconds).OnKill(canvas.Destroy);
    }
}
