namespace Brassvale.Game.Events;

/// <summary>A short pulse, and the knock of the pick, when it hits rock where the player can see it.</summary>
public sealed class EliteVibrationFeedBackSystem(MapPointsFactory pointsFactory, Haptics haptics, SoundSystem sounds) : IInitSceneObjects
{
    private readonly Dictionary<PointView, InCameraCullingTrigger> _data = [];

    public void InitSceneObjects()
    {
        foreach (var point in pointsFactory.GetAllPoints(PointType.JailRockBreakPoint))
        {
            if (point.Find<InCameraCullingTrigger>(includeInactive: true) is not { } trigger) continue;
            trigger.Init();
            _data[point] = trigger;
        }
    }

    public bool TryTriggerVibration(PointView? point)
    {
        if (point is null || !_data.TryGetValue(point, out var trigger) || !trigger.IsInCameraBounds) return false;
        haptics.Pulse("rock hit");
        sounds.PlaySound(GameSoundType.JailPickStrike);
        return true;
    }
}
