namespace Brassvale.Engine;

/// <summary>A desktop has nothing to shake, so pulses are only logged.</summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;

    public void Pulse(string kind = "light")
    {
        if (Enabled) Log.Info($"Haptic pulse: {kind}");
    }
}
