/*
 * Draws a drive that loops for as long as the load runs: the car bobs in place while the dashes
 * slide against the way it faces. Derived loaders set the caption and turn the car through Face.
 */
namespace Brassvale.Game.Ui;

/// <summary>A patrol car on the open road, with a line of text.</summary>
public class TravelLoader : WindowLoader
{
    private const float DashPeriod = 420;
    private const float RoadSpeed = 1500;

    private readonly UiImage _car = new UiImage("TravelCar").Height(460);
    private float _facing = 1;

    public TravelLoader(LoaderState state, string? token = null) : base(state)
    {
        var dashes = Kit.Row(Enumerable.Range(0, 24).Select(_ => new UiShape(Theme.Cream, 12).Size(DashPeriod / 2, 24)))
            .Gap(DashPeriod / 2);
        // The offset wraps at 420, the length of one dash and one gap of 210 each, so the jump
        // back is not seen.
        dashes.On(new Vector2(0.5f, 0.16f)).Attach(new IdleMotion(time =>
            dashes.Offset = new Vector2(-_facing * (time * RoadSpeed % DashPeriod), 0)));
        Caption = Kit.Big(token).Wrapped().Width(1240).On(new Vector2(0.5f, 0.76f));
        this.With(new ImageFillToScreen("TravelRoad"), dashes,
            _car.At(new Vector2(0.5f, 0.18f), origin: Anchors.Bottom).Bobbing(6), Caption);
    }

    protected UiLabel Caption { get; }

    /// <summary>
    /// The same sign mirrors the picture and reverses the dashes from their next tick.
    /// </summary>
    protected void Face(CarMoveDirection direction) =>
        _car.LocalScale = new Vector3(_facing = direction == CarMoveDirection.Left ? -1 : 1, 1, 1);
}
