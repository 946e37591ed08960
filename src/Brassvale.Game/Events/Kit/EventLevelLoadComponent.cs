namespace Brassvale.Game.Events;

/// <summary>
/// Loads an event location's scene and runs its installer's phases; an event location is never new, so it has no
/// new-level phase.
/// </summary>
public abstract class EventLevelLoadComponent(LevelSystem levels, string scene)
    : LevelSceneLoadComponent(levels, scene, keepsSave: true);
