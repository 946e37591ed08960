/*
 * Shows an item through a set of mesh holders, or a placeholder while nothing is placed.
 * SetActiveItem switches between the two and records the result in IsActive, which SetSelected
 * checks before touching the selection effect. Holders and configured meshes are paired by index,
 * so their orders have to agree.
 */
namespace Brassvale.Game.Events;

/// <summary>An event item whose look is made of several meshes, chosen by what is placed on it.</summary>
public class BaseEliteBuildViewMultMeshView : BaseEliteItemView
{
    private IReadOnlyList<PointView> _pointViews = [];

    public EliteItemMeshConfigs? Meshes { get; init; }
    public IReadOnlyList<MeshRenderer> MeshHolders { get; init; } = [];
    public Node? Placeholder { get; init; }
    public ItemSelectedViewEffect? SelectionEffect { get; init; }
    public bool IsActive { get; private set; }

    public override IReadOnlyList<PointView> PointViews { get => _pointViews; set => _pointViews = value; }

    public override void SetActiveItem(int roomId, int itemId, int typeId)
    {
        // An item id of -1 stands for nothing placed, so no mesh row is looked up.
        if (itemId == -1)
        {
            IsActive = false;
            foreach (var holder in MeshHolders) holder.Node.Active = false;
            Placeholder?.Active = true;
            return;
        }

        IsActive = true;
        Placeholder?.Active = false;
        var row = Meshes?.GetConfigMultMesh(roomId, itemId, typeId);
        for (var i = 0; i < MeshHolders.Count; i++)
        {
            var holder = MeshHolders[i];
            // Holders beyond the row's meshes are hidden: with three holders and two meshes, the
            // third is switched off. A null row hides them all, and meshes beyond the last holder
            // are not shown.
            var shown = row is not null && i < row.Meshes.Count;
            holder.Node.Active = shown;
            if (shown) holder.Mesh = row!.Meshes[i];
        }
    }

    public override void SetSelected(bool isSelected)
    {
        if (!IsActive || SelectionEffect is null) return;
        if (isSelected) SelectionEffect.Active();
        else SelectionEffect.Deactive();
    }
}
