/*
 * Sets up both runners from the current challenge's row and moves them forward each tick.
 * InitGameLogic spawns the officer first and the opponent second, and adds them to the camera
 * group in that order; OnGameEnded relies on those positions. Ground speed comes from the balance
 * and stays constant through the chase, while the speed system's value only drives the animation.
 * Without a row for the challenge nothing is spawned and the end of the game isn't listened to.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>Spawns the two runners, keeps them running and lets their animation follow the chase's speed.</summary>
public sealed class RunnerGameCharacterSystem(
    GameBalanceConfigs balance, RunnerGameCharacterFactory factory, RunnerGameSpeedSystem speed, CameraTargetGroup group,
    GameParamFactory parameters, RunnerGameSystem game) : ITickableSystem, IInitGameLogic
{
    private const float EscapeSeconds = 6;
    private static readonly Vector3 PlayerStart = new(-1, 0, 0), OpponentStart = new(-1, 0, 4);

    private readonly List<RunnerGameCharacterView> _spawnedCharacters = [];
    private float _speed = 4;
    private MiniGameConfig? _gameConfig;

    public CharacterSkin CurrentBossType { get; private set; }

    public void InitGameLogic()
    {
        var id = (int)parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        _gameConfig = balance.DefaultBalance.MiniGames.Find(row => row.Id == id);
        if (_gameConfig is null) return;

        _speed = balance.DefaultBalance.TapGameCharacterSpeed;
        // Must be set before anyone is spawned: ShowSkin compares each skin with it to choose
        // between running empty-handed and running with the pistol.
        CurrentBossType = OpponentSkin(_gameConfig.BossId);
        SpawnCharacter(CharacterSkin.DefaultRunnerCharacter, PlayerStart);
        var opponent = SpawnCharacter(CurrentBossType, OpponentStart);
        opponent.SetIsCriminal(true);
        foreach (var runner in _spawnedCharacters) group.AddMember(runner.CameraTarget, 1, 1);
        game.OnGameEnded += OnGameEnded;
    }

    /// <summary>A boss by the name "Boss{id}", or failing that the id taken as a skin; a plain criminal without a boss.</summary>
    public static CharacterSkin OpponentSkin(int bossId) =>
        bossId < 1 ? CharacterSkin.DefaultRunnerCriminal
        : Enum.TryParse<CharacterSkin>($"Boss{bossId}", ignoreCase: true, out var skin) && Enum.IsDefined(skin) ? skin
        : (CharacterSkin)bossId;

    /// <summary>
    /// Both runners get the same step along Z, so the gap of 4 they start with holds until the game
    /// ends.
    /// </summary>
    public void Tick(float deltaTime)
    {
        foreach (var runner in _spawnedCharacters)
        {
            runner.Position += new Vector3(0, 0, _speed * deltaTime);
            runner.SetSpeed(speed.CurrentSpeed);
        }
    }

    public RunnerGameCharacterView SpawnCharacter(CharacterSkin skin, Vector3 position)
    {
        var view = factory.SpawnCharacter(skin, position);
        _spawnedCharacters.Add(view);
        return view;
    }

    /// <summary>
    /// Asks the factory's list, not the local one, so the officer is still found after a lost chase
    /// has dropped him from the local list.
    /// </summary>
    public Node? GetPlayerTransform() => factory.Characters.FirstOrDefault(view => !view.IsCriminal)?.CameraTarget;

    public Node? GetCriminalTransform() => factory.Characters.FirstOrDefault(view => view.IsCriminal)?.CameraTarget;

    public RunnerGameCharacterView? GetCharacter(CharacterSkin skin) => _spawnedCharacters.Find(view => view.CurrentCharType == skin);

    public IReadOnlyList<RunnerGameCharacterView> GetCharacters() => _spawnedCharacters;

    /// <summary>
    /// On a win both runners halt, because the shared speed becomes 0. On a loss the officer, at
    /// index 0, leaves the list and is no longer moved, while the opponent runs on. The opponent's
    /// camera weight fades from 1 to 0 over six seconds, which slides the frame back to the
    /// officer.
    /// </summary>
    private void OnGameEnded()
    {
        game.OnGameEnded -= OnGameEnded;
        if (game.IsCompleted)
        {
            _speed = 0;
            return;
        }

        // The officer stops; the camera lets the one who got away go.
        if (_spawnedCharacters.Count > 0) _spawnedCharacters.RemoveAt(0);
        if (group.Targets.Count > 1 && group.Targets[1] is { } fleeing)
            Tweens.To(() => fleeing.Weight, value => fleeing.Weight = value, 0, EscapeSeconds, group);
    }
}
