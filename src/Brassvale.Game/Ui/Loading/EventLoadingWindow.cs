namespace Brassvale.Game.Ui;

/// <summary>The trip to an event location and back.</summary>
public sealed class EventLoadingWindow(LoaderState state) : TravelLoader(state)
{
    private CarMoveDirection _moveDirection = CarMoveDirection.Left;

    /// <summary>The direction is set after the start, so it is still that of the last trip, which went the other way.</summary>
    public override void StartLoading()
    {
        Caption.Token = _moveDirection == CarMoveDirection.Left ? "PREPARING_FOR_THE_CHALLENGE" : "HEADING_TO_THE_POLICE_STATION";
        base.StartLoading();
    }

    public void ChangeCarMoveDirection(CarMoveDirection direction) => Face(_moveDirection = direction);
}
