namespace Brassvale.Game.Framework;

/// <summary>
/// Marks a part of a window that nothing laid over the screen may hide although it takes no press, such as a bar that
/// a tip speaks of.
/// </summary>
public sealed class StaysInView : Component;
