namespace Brassvale.Game.Station;

/// <summary>The sign over a vehicle's stop, which counts prisoners aboard.</summary>
public abstract class VehicleBubble : BaseView
{
    private readonly UiLabel _text = new UiLabel("", 46).Colored(Theme.Ink);

    protected VehicleBubble(string icon)
    {
        Add(StationBubbles.Panel(StationBubbles.Speech(Color.White, new UiImage(icon).Size(68), _text)));
        Active = false;
    }

    public string Text
    {
        get => _text.Text;
        protected set => _text.Text = value;
    }

    public void ShowBubble() => Active = true;

    public void HideBubble() => Active = false;

    public virtual void UpdateText(int current, int need) => Text = $"<sprite name=Prisoner>{current}/{need}";
}
