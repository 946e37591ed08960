/*
 * Looks up a phone's safe area as fractions and scales it to the current screen's pixels. Get
 * takes the portrait entry when width is less than height, so a square screen counts as landscape.
 * A device without a table entry makes it throw, except None, which is handled first.
 */
namespace Brassvale.Game.Ui;

public enum DeviceType
{
    None = 0,
    iPhoneX = 1,
    iPhoneXsMax = 2,
    Pixel3XL_LSL = 3,
    Pixel3XL_LSR = 4,
    XiaomiMi8Se = 5,
    HuaweiP20 = 6,
}

/// <summary>The safe areas of a few phones, for trying a layout out.</summary>
public static class SafeAreaData
{
    private const int HuaweiP20Height = 2244;

    // Portrait, then landscape, as fractions of the screen.
    private static readonly Dictionary<DeviceType, (UiRect Portrait, UiRect Landscape)> Tables = new()
    {
        [DeviceType.iPhoneX] = (Rect(0, 0.0418719f, 1, 0.9039409f), Rect(0.0541872f, 0.056f, 0.8916256f, 0.944f)),
        [DeviceType.iPhoneXsMax] = (Rect(0, 0.0379464f, 1, 0.9129464f), Rect(0.0491071f, 0.0507246f, 0.9017857f, 0.9492754f)),
        [DeviceType.Pixel3XL_LSL] = (Rect(0, 0, 1, 0.9422297f), Rect(0, 0, 0.9422297f, 1)),
        [DeviceType.Pixel3XL_LSR] = (Rect(0, 0, 1, 0.9422297f), Rect(0.0577703f, 0, 0.9422297f, 1)),
        [DeviceType.XiaomiMi8Se] = (Rect(0, 0.0454545f, 1, 0.9812834f), Rect(0, 0.0454545f, 1, 0.9812834f)),
        [DeviceType.HuaweiP20] = (Rect(0, 0.0418719f, 1, 0.9236453f), Rect(0.0541872f, 0.056f, 0.8916256f, 0.944f)),
    };

    /// <summary>In pixels.</summary>
    public static UiRect Get(DeviceType sim)
    {
        // None yields the screen's own area, unless the height is 2244: then Get calls itself once
        // with HuaweiP20, which has an entry.
        if (sim == DeviceType.None) return Screen.Height == HuaweiP20Height ? Get(DeviceType.HuaweiP20) : Screen.SafeArea;
        if (!Tables.TryGetValue(sim, out var table)) throw new ArgumentOutOfRangeException(nameof(sim));
        var rect = Screen.Width < Screen.Height ? table.Portrait : table.Landscape;
        // On a 1000 by 2000 screen, iPhoneX starts at y 83.7 and is 1807.9 high.
        return new UiRect(rect.Min * Screen.Size, rect.Size * Screen.Size);
    }

    private static UiRect Rect(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));
}
