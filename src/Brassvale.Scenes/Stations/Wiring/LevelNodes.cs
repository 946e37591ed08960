/*
 * Lets the assemblies place nodes by level coordinates, however deep the parent lies. The
 * overloads build on each other: a spot becomes a position and a yaw, a point is a node at a spot,
 * and a line is a block of points.
 */
namespace Brassvale.Scenes;

/// <summary>Adds things by their place in the level, whatever their parent.</summary>
public static class LevelNodes
{
    extension(Node parent)
    {
        public T AddAt<T>(T child, Vector3 position) where T : Node
        {
            // The child is added first, so that setting Position works out its local place under
            // this parent.
            parent.Add(child).Position = position;
            return child;
        }

        public Node AddMeshAt(Mesh mesh, Vector3 position) => parent.AddMesh(mesh, parent.InverseTransformPoint(position));

        public T AddAt<T>(T child, Spot spot) where T : Node
        {
            // Only the position is in level terms; the yaw is relative to the parent, and height
            // is set to 0.
            parent.AddAt(child, new Vector3(spot.X, 0, spot.Z)).LocalRotation = MathX.Yaw(spot.Yaw);
            return child;
        }

        // A spot without a pose gives no animation keys instead of a null one.
        public PointView AddPoint(Spot spot, PointType type = PointType.None) =>
            parent.AddAt(new PointView
            {
                Name = type.ToString(), Type = type,
                AnimationKeys = spot.Pose is null ? [] : [spot.Pose]
            }, spot);

        public void AddPoints(IEnumerable<Spot> spots, PointType type = PointType.None)
        {
            foreach (var spot in spots) parent.AddPoint(spot, type);
        }

        /// <summary>A moving line, front first.</summary>
        public void AddLine(int blockId, IEnumerable<Spot> spots)
        {
            var block = parent.Add(new QueueBlock { BlockID = blockId });
            foreach (var (index, spot) in spots.Index())
            {
                // The front point keeps its spot's own pose, while those behind wait whatever pose
                // their spots carry.
                if (index == 0) block.AddPoint(spot, PointType.TycoonQueueFirstPoint);
                else
                    block.AddAt(new TycoonQueuePointView
                    {
                        Type = PointType.TycoonQueuePoint, AnimationKeys = [Stances.Wait],
                        WaitingAnimationKeys = [Stances.Wait, "look", "stretch"],
                    }, spot);
            }
        }

        /// <summary>A tap target over a piece of ground.</summary>
        public void AddTapArea(Plot plot, int layer, float height = 0.3f) => parent.AddTapTarget(
            parent.InverseTransformPoint(plot.Center with { Y = height / 2 }), new Vector3(plot.Width, height, plot.Depth),
                layer);
    }
}
