namespace Brassvale.Game.Framework;

/// <summary>Finds out whether there is a connection by asking the game's server for the time.</summary>
public sealed class ConnectionSystem : Component, ITickableProjectSystem
{
    [Inject] private readonly ProjectSettings _projectSettings = null!;
    [Inject] private readonly IServerClock _clock = null!;

    public event Action<bool>? Connected;

    /// <summary>From the last successful check, moved on by the time played since.</summary>
    public DateTime ServerTime { get; set; }

    public void RunCheckConnection(bool setTime = true) => _clock.Request(_projectSettings.Host, (answered, date) =>
    {
        var connected = answered && date != null;
        if (connected && setTime) ServerTime = date!.Value;
        Connected?.Invoke(connected);
    });

    public void Tick(float deltaTime)
    {
        if (_projectSettings.Internet) ServerTime = ServerTime.AddSeconds(deltaTime);
    }
}
