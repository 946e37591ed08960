namespace Brassvale.Game.Events;

/// <summary>The garage car of the federal building: it leaves at a random moment, so that the cars spread out.</summary>
public sealed class FBIGaragePoliceCarBehaviour(GameFlags flags) : GaragePoliceCarBehaviour
{
    private const float MinDelay = 0.5f, MaxDelay = 4;

    protected override float DepartureDelay => flags.Has(GameFlag.TutorialRunning) ? 0 : Random.Range(MinDelay, MaxDelay);
}
