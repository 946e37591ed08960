/*
 * Gathers the map points and models under a room item and switches them as the item is locked or
 * unlocked. Init has to run first, because until then both lists are empty and the other calls
 * reach no points or models. Unlock and Lock change the points and the visibility together, while
 * ShowLock and HideLock swap only the two looks.
 */
namespace Brassvale.Game.Rooms;

/// <summary>What the scene shows of a room item. The map points inside it can be used only while it is unlocked.</summary>
public class TycoonBaseItemView : BaseView
{
    private List<VisualView> _visuals = [];
    private List<PointView> _points = [];

    public int RoomId { get; set; }
    public int ItemId { get; set; }

    /// <summary>The bought look.</summary>
    public Node? ActiveContainer { get; set; }

    /// <summary>The look before it is bought.</summary>
    public Node? InactiveContainer { get; set; }

    public bool Unlocked { get; private set; }

    public override void Init()
    {
        _points = FindAll<PointView>(includeInactive: true);
        SetPointsAvailable(false);
        _visuals = FindAll<VisualView>(includeInactive: true);
        foreach (var visual in _visuals) visual.Init();
        base.Init();
    }

    public virtual void Unlock()
    {
        Unlocked = true;
        SetPointsAvailable(true);
        Show();
        HideLock();
    }

    /// <summary>
    /// Leaves the two looks as they are, so a later Show brings back the one that was set last.
    /// </summary>
    public virtual void Lock()
    {
        Unlocked = false;
        SetPointsAvailable(false);
        Hide();
    }

    public virtual void Show() => Active = true;

    public virtual void Hide() => Active = false;

    /// <summary>
    /// Does not touch Active: a hidden view stays hidden.
    /// </summary>
    public void ShowLock() => SetLook(bought: false);

    public void HideLock() => SetLook(bought: true);

    public void ShowVisual(int id)
    {
        foreach (var visual in _visuals) visual.Show(id);
    }

    private void SetLook(bool bought)
    {
        ActiveContainer?.Active = bought;
        InactiveContainer?.Active = !bought;
    }

    private void SetPointsAvailable(bool available)
    {
        foreach (var point in _points) point.SetAvailable(available);
    }
}
