namespace Brassvale.Game.Tutorials;

/// <summary>
/// Marks a part of a window that a tutorial's bubble must leave in view although it takes no press, such as a bar that
/// a tip speaks of.
/// </summary>
public sealed class KeepClearOfTips : Component;
