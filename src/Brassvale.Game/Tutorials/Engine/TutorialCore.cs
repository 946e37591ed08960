namespace Brassvale.Game.Tutorials;

/// <summary>What every scripted tutorial works with: the level, its windows, input and camera, and where to keep its place.</summary>
public sealed record TutorialCore(
    ProjectSettings Settings,
    LevelSystem Levels,
    SaveSystem Save,
    GameFlags Flags,
    WindowsSystem Windows,
    GameBalanceConfigs Balance,
    InputSystem Input,
    GameCamera Camera,
    GameParamFactory Parameters);
