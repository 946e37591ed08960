namespace Brassvale.Engine;

/// <summary>Asks a web server for the time, which also shows whether there is a connection.</summary>
public interface IServerClock
{
    /// <summary>Calls back on the game's thread: with whether the server answered, and its date header if it sent one.</summary>
    void Request(string address, Action<bool, DateTime?> done);
}
