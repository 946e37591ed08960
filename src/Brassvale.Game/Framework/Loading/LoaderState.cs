/*
 * Names the run for the loading window and the failure log, and decides whether music starts
 * afterwards.
 */
namespace Brassvale.Game.Framework;

public enum LoaderState
{
    GameLoading = 0,
    LevelLoading = 1,
    LoadingMiniGame = 2,
    RestartMiniGame = 3,
    NextLevelLoading = 4,
    LoadingElite = 5,
    EliteEventEnter = 6,
    EventLeave = 7,
    FbiEventEnter = 8,
    ReloadGame = 9,
    MechaEventEnter = 10,
}
