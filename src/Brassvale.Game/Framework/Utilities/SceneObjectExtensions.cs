/*
 * Switches, copies, removes and searches scene objects. Methods that accept either a node or a
 * component reduce it to a node through NodeOf, and all the removals pass through After, which
 * runs them at once or queues them in InvokeSystem. An absent target is left alone by the
 * activation methods and logged as an error by Copy and the removals.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brassvale.Game.Framework;

/// <summary>Operations on a node, or on the node of a component, that put up with an absent one.</summary>
public static class SceneObjectExtensions
{
    [return: NotNullIfNotNull(nameof(target))]
    public static T? Activate<T>(this T? target) where T : SceneObject => target.SetActive(true);

    [return: NotNullIfNotNull(nameof(target))]
    public static T? Deactivate<T>(this T? target) where T : SceneObject => target.SetActive(false);

    [return: NotNullIfNotNull(nameof(target))]
    public static T? SetActive<T>(this T? target, bool active) where T : SceneObject
    {
        if (target != null) NodeOf(target).Active = active;
        return target;
    }

    /// <summary>
    /// Asks about the whole hierarchy, so a node that is itself active still answers false under an
    /// inactive parent. The target must not be null.
    /// </summary>
    public static bool IsActivate(this SceneObject target) => NodeOf(target).ActiveInHierarchy;

    public static T SetParent<T>(this T component, Node? parent, bool worldPositionStays = true) where T : Component
    {
        component.Node.SetParent(parent, worldPositionStays);
        return component;
    }

    /// <summary>Another view of the same class, which builds its own tree, at the original's local placement.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public static T? Copy<T>(this T? original, Node? parent = null, string? name = null, bool activate = true) where T : Node,
        new()
    {
        if (original is null)
        {
            Log.Error("Null prefab");
            return null;
        }

        // A null or empty name keeps the original's name.
        var copy = new T { Name = name.IsNullOrEmpty() ? original.Name : name, Active = activate };
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.LocalPosition, original.LocalRotation,
            original.LocalScale);
        // Without a parent given, the copy becomes a sibling of the original. World placement is
        // not kept, as that would recompute the local values just assigned.
        copy.SetParent(parent ?? original.Parent, keepWorldPlacement: false);
        return copy;
    }

    public static void Destroy(this Node? node, float delay)
    {
        if (node is null) Log.Error("Can't destroy null obj");
        else After(delay, node.Destroy);
    }

    /// <summary>
    /// A null node and a node without such a component both arrive as null and end in the same
    /// logged error.
    /// </summary>
    public static void Destroy<T>(this Node? node, float delay = 0) where T : Component =>
        (node?.Get<T>()).DestroyComponent(delay);

    /// <summary>
    /// Detaches only the component and leaves its node in place; DestroyGO removes the node. The
    /// component's node is read when the action runs, not when it is queued.
    /// </summary>
    public static void DestroyComponent(this Component? component, float delay = 0)
    {
        if (component is null) Log.Error("Can't destroy null obj");
        else After(delay, () => component.Node.Detach(component));
    }

    public static void DestroyGO(this SceneObject? target, float delay = 0)
    {
        if (target is null) Log.Error("Can't destroy null component");
        else NodeOf(target).Destroy(delay);
    }

    /// <summary>
    /// The result is a new list, so the caller can remove or move children while looping over it.
    /// </summary>
    public static List<Node> GetChilds(this Node node) => [.. node.Children];

    public static T? GetNearest<T>(this IEnumerable<T> items, Node target) where T : SceneObject =>
        items.GetNearest(target.Position);

    /// <summary>Of several at the same distance, the last.</summary>
    public static T? GetNearest<T>(this IEnumerable<T> items, Vector3 position) where T : SceneObject
    {
        T? nearest = null;
        var best = float.MaxValue;
        foreach (var item in items)
        {
            // Squared distances rank items in the same order as true ones, without taking a root.
            // With no items the result stays null.
            var distance = Vector3.DistanceSquared(NodeOf(item).Position, position);
            if (distance <= best) (nearest, best) = (item, distance);
        }

        return nearest;
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// A target that is not a node must be a component, or the cast throws.
    /// </summary>
    private static Node NodeOf(SceneObject target) => target as Node ?? ((Component)target).Node;

    private static void After(float delay, Action action)
    {
        // The float delay selects the overload that counts seconds, not frames. A delay of zero or
        // less acts before the caller continues, while a queued action is lost if InvokeSystem is
        // cleared first.
        if (delay > 0) InvokeSystem.StartInvoke(action, delay);
        else action();
    }
}
