namespace Brassvale.Engine;

/// <summary>A desktop has nothing to shake, so pulses are only noted at debug level: a chase would fill the log.</summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;

    public void Pulse(string kind = "light")
    {
        if (Enabled) Log.Debug($"Haptic pulse: {kind}");
    }
}
