namespace Brassvale.Game.Station;

/// <summary>A place where a prisoner is let out, with the point at which the police car stops for it.</summary>
public sealed class PrisonerSpawnPoint : PointView
{
    public PointView? PoliceCarStopPoint { get; init; }
}
