/*
 * Runs on the shared event location control alone, adding nothing to it.
 */
namespace Brassvale.Game.Events;

public sealed class FbiLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save,
    LevelSystem levels) : EventLocationControlSystem(game, loading, save, levels);
