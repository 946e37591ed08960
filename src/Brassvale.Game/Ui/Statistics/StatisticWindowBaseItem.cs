namespace Brassvale.Game.Ui;

/// <summary>A row of the statistics window: the name and picture of one room, and what the row shows of it.</summary>
public abstract class StatisticWindowBaseItem : BaseUIView
{
    [Inject] private readonly GameResources _resources = null!;

    protected UiLabel _title { get; } = Kit.Heading();
    protected UiImage _icon { get; } = Kit.Icon(null, 250);

    public int ID { get; protected set; }
    public RoomViewConfig? Config { get; protected set; }

    public virtual void UpdateLocalization() { }

    public virtual void Init() { }

    public virtual void Redraw() { }

    /// <summary>The room's title token and its picture, both by <paramref name="key"/> ("TycoonRoom1", "ClickerRoom2").</summary>
    protected void SetNameAndIcon(string key)
    {
        _title.Token = key.ToUpperInvariant();
        _icon.Sprite = _resources.GetSprite($"{key}Large");
    }
}
