namespace Brassvale.Desktop.Tests;

/// <summary>One row of the table: a shipped tutorial, a disturbance, and for a disturbance at one step, that step.</summary>
internal sealed record TableRow(int Tutorial, Disturbance Disturbance, int Step = 0)
{
    public override string ToString() => Step > 0 ? $"{Tutorial}/{Disturbance}@{Step}" : $"{Tutorial}/{Disturbance}";

    public static TableRow Parse(string text)
    {
        var (tutorial, rest) = (text[..text.IndexOf('/')], text[(text.IndexOf('/') + 1)..]);
        var at = rest.IndexOf('@');
        return new TableRow(int.Parse(tutorial), Enum.Parse<Disturbance>(at < 0 ? rest : rest[..at]), at < 0 ? 0 : int.Parse(rest[(at + 1)..]));
    }
}

/// <summary>
/// What a row came to: its failure, or none; the steps at which the tutorial stood, each with a mark of the save on disk
/// then; the steps at which the disturbance came.
/// </summary>
internal sealed record RowResult(string Row, string? Failure, List<StoodStep> Stood, List<string> Disturbed, double Seconds);

internal sealed record StoodStep(int Step, string Saved);
