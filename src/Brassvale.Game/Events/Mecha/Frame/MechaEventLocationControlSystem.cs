namespace Brassvale.Game.Events;

public sealed class MechaEventLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save, GameFlags flags,
    LevelSystem levels) : EventLocationControlSystem(game, loading, save, flags, levels);
