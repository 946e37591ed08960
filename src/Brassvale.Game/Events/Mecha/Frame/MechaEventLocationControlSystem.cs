/*
 * Leaves the precinct by the inherited steps and adds none.
 */
namespace Brassvale.Game.Events;

public sealed class MechaEventLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save,
    LevelSystem levels) : EventLocationControlSystem(game, loading, save, levels);
