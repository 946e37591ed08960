namespace Brassvale.Game.Rooms;

/// <summary>A decoration with an idle look and a look for when somebody works at it.</summary>
public class CriminalisticItemView : BaseView
{
    public Node? ActiveContainer { get; init; }
    public Node? InactiveContainer { get; init; }

    public override void Init()
    {
        base.Init();
        ShowInactiveContainer();
    }

    public virtual void ShowActiveContainer() => SetLook(active: true);

    public virtual void ShowInactiveContainer() => SetLook(active: false);

    protected void SetLook(bool active)
    {
        ActiveContainer?.Active = active;
        InactiveContainer?.Active = !active;
    }
}
