namespace Brassvale.Game.Rooms;

/// <summary>A room where victims wait to give their statements while the card's officer walks between them.</summary>
public sealed class TycoonIdentificationRoomScenario : TycoonRoomViewScenarioBase
{
    private readonly List<CharacterView> _victims = [];

    public required PointView[] VictimPoints { get; init; }
    public required CharacterSkin[] VictimSkins { get; init; }

    public IReadOnlyList<CharacterView> Victims => _victims;

    protected override void OnUnlocked()
    {
        for (var i = 0; i < VictimPoints.Length; i++)
        {
            if (i == _victims.Count) _victims.Add(SpawnExtra(VictimSkins[i % VictimSkins.Length]));
            CharacterSetPosition(_victims[i], VictimPoints[i]);
        }
    }
}
