namespace Brassvale.Game.Station;

/// <summary>The sign over a vehicle's stop, which counts prisoners aboard.</summary>
public abstract class VehicleBubble : BaseView
{
    private readonly UiLabel _text = Kit.Text();

    protected VehicleBubble(string icon)
    {
        Add(new WorldPanel { MinScale = 0.85f }.At(Anchors.Bottom).With(Kit.Bubble(Kit.Icon(icon, 68), _text)));
        Active = false;
    }

    public string Text
    {
        get => _text.Text;
        protected set => _text.Text = value;
    }

    /// <summary>Stands the bubble over a stop, as the stop's anchor says; straight over it without one.</summary>
    public void PlaceOver(Node stop)
    {
        var anchor = stop.Get<CustomBusBubbleAnchor>();
        LocalPosition = stop.LocalPosition + (anchor?.Anchor ?? default);
        LocalScale = anchor?.Scale ?? Vector3.One;
        LocalRotation = anchor?.Rotation ?? Quaternion.Identity;
    }

    public void ShowBubble() => Active = true;

    public void HideBubble() => Active = false;

    public virtual void UpdateText(int current, int need) => Text = $"<sprite name=Prisoner>{current}/{need}";
}
