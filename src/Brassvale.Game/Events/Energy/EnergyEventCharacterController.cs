namespace Brassvale.Game.Events;

/// <summary>Sends the cop to whichever stop the player taps, and opens the stops after it once he is done there.</summary>
public sealed class EnergyEventCharacterController(
    EnergyEventPointFactory points, SpawnCharacterSystem spawner, CharacterLogicSystem logic) : IInitGameLogic
{
    public EnergyEventCharacterBehaviour? Behaviour { get; private set; }

    public void InitGameLogic()
    {
        points.OnPressedPoint += OnPressedPoint;
        Behaviour = logic.GetBehavior(spawner.SpawnCharacter(CharacterSkin.CopMan, CharacterBehaviourType.EnergyEventCharacter))
            as EnergyEventCharacterBehaviour;
        Behaviour?.OnEndAction += points.UnlockPoint;
    }

    private void OnPressedPoint(EnergyEventPoint point) => Behaviour?.MoveToPoint(point);
}
