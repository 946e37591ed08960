namespace Brassvale.Desktop.Tests;

/// <summary>The test assembly run as a program: a worker of the tutorial table, or nothing.</summary>
internal static class Program
{
    public static int Main(string[] args) => args is [TableWorkers.Command] ? TableWorkers.Serve() : 0;
}
