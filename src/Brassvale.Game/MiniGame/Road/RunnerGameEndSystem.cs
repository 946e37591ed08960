/*
 * Waits for the end of the game, then moves both camera offsets to fixed closing values over 3 s,
 * starting from wherever they are. InitGameLogic has to run before the chase can end, or the swing
 * is missed.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>Swings the camera to the closing shot when the chase ends, won or lost.</summary>
public sealed class RunnerGameEndSystem(RunnerGameSystem game, ChaseCamera camera) : IInitGameLogic
{
    public static readonly Vector3 EndFollowOffset = new(2, 5.1f, -3);
    public static readonly Vector3 EndTrackedOffset = new(-0.7f, -8, 2.5f);
    private const float SwingSeconds = 3;

    public void InitGameLogic() => game.OnGameEnded += OnGameEnded;

    private void OnGameEnded()
    {
        // Unhooked at once, so the swing plays a single time.
        game.OnGameEnded -= OnGameEnded;
        Tweens.To(() => camera.FollowOffset, value => camera.FollowOffset = value, EndFollowOffset, SwingSeconds, camera);
        Tweens.To(() => camera.TrackedOffset, value => camera.TrackedOffset = value, EndTrackedOffset, SwingSeconds, camera);
    }
}
