namespace Brassvale.Game.Ui;

/// <summary>The trip to a chase, or, facing left, back to the station.</summary>
public sealed class MiniGameLoadingWindows : TravelLoader
{
    public MiniGameLoadingWindows(LoaderState state, CarMoveDirection direction)
        : base(state, direction == CarMoveDirection.Left ? "HEADING_TO_THE_POLICE_STATION" : "PREPARING_FOR_THE_CHALLENGE") =>
            Face(direction);
}
