namespace Brassvale.Game.Events;

/// <summary>An event item that other things can be placed on.</summary>
public class BaseEliteItemView : TycoonItemSingleView
{
    public virtual IReadOnlyList<PointView> PointViews { get; set; } = [];

    public virtual void SetSelected(bool isSelected) { }

    public virtual void SetActiveItem(int roomId, int itemId, int typeId) { }
}
