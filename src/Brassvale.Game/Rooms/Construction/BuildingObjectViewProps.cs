namespace Brassvale.Game.Rooms;

/// <summary>A set of construction props. Each child stands on the site's spot of the same number.</summary>
public sealed class BuildingObjectViewProps : BaseView
{
    private PointView[] _spots = [];

    public void SetPoints(PointView[] propsPoints) => _spots = propsPoints;

    public override void Init()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var prop = Children[i];
            prop.Active = i < _spots.Length;
            if (prop.Active) (prop.Position, prop.Rotation) = (_spots[i].Position, _spots[i].Rotation);
        }
    }
}
