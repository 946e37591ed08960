namespace Brassvale.Game.Station;

/// <summary>
/// Also counts down to the next van, with the units of the language as the HUD's countdown has them: a bare "03" could
/// be minutes. It stays hidden until the countdown first runs.
/// </summary>
public sealed class VanBubble() : VehicleBubble("DepartureVan")
{
    private int? _shownSeconds;

    public void UpdateTime(float time)
    {
        var seconds = Math.Max((int)MathF.Ceiling(time), 0);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        Text = seconds > 0 ? $"{"NEXT_VAN_IN".ToLocalized()} {seconds.ToTimeStr(2, printZeros: true, printSuffix: true)}" : "COMING".ToLocalized();
        ShowBubble();
    }

    public override void UpdateText(int current, int need)
    {
        _shownSeconds = null;
        base.UpdateText(current, need);
    }
}
