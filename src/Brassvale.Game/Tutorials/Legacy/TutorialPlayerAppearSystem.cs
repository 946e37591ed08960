namespace Brassvale.Game.Tutorials;

/// <summary>
/// The opening scene of the first station: the camera glides to the entrance while the secretary steps out to meet the
/// player, and the tutorial goes on once she has arrived.
/// </summary>
public sealed class TutorialPlayerAppearSystem(CharacterLogicSystem logicSystem, MapPointsFactory points, GameCamera camera)
{
    private const float CameraScale = 0.66f;
    private const float EndDelaySeconds = 5;

    private readonly List<WanderingCharacterBehaviour> _characters = [];
    private PointView? _spawnPoint, _movePlayerPoint, _moveSecretaryPoint;

    public IReadOnlyList<WanderingCharacterBehaviour> Characters => _characters;

    public void StartTutorialActions()
    {
        _spawnPoint = points.GetPoint(PointType.FirstPlayerSpawnPoint);
        _movePlayerPoint = points.GetPoint(PointType.FirstPlayerTutorialPoint);
        _moveSecretaryPoint = points.GetPoint(PointType.TutorialSecretaryPoint);
        if (_spawnPoint != null)
        {
            camera.OnCamFocused += OnCameraArrived;
            camera.Focus(_spawnPoint.Position, CameraScale, isAction: true);
        }

        SetUpSecretary();
    }

    /// <summary>Sends a wanderer to the player's place with the camera on it.</summary>
    public void MovePlayer(WanderingCharacterBehaviour wanderer)
    {
        if (_movePlayerPoint is null) return;
        wanderer.MoveToMainCharacter(_movePlayerPoint, null);
        camera.FollowObject(wanderer.Character);
    }

    // The player is not a character of this station, so once there the camera has nobody to bring in.
    private void OnCameraArrived() => camera.OnCamFocused -= OnCameraArrived;

    private void SetUpSecretary()
    {
        if (logicSystem.GetLogic(CharacterBehaviourType.Wanderer) is not WanderingCharacterBehaviour secretary
            || points.GetPoint(PointType.SecretaryTutorialPoint, free: false) is not { } start || _moveSecretaryPoint is null)
        {
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.TutorialSceneEnd);
            return;
        }

        secretary.ResetCallback();
        secretary.FreezeOnPoint(start);
        _characters.Add(secretary);
        secretary.MoveToMainCharacter(_moveSecretaryPoint, () =>
        {
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.TutorialSceneEnd);
            InvokeSystem.StartInvoke(EndScene, EndDelaySeconds);
        });
    }

    private void EndScene()
    {
        foreach (var character in _characters) character.Unfreeze();
        _characters.Clear();
    }
}
