namespace Brassvale.Game.Actors;

/// <summary>Scales the walking speed of prisoners and their wardens while a boost runs. No level binds it.</summary>
public sealed class CharacterBoostSystem(CharacterLogicSystem characterLogic)
{
    private static readonly CharacterBehaviourType[] Boosted =
        [CharacterBehaviourType.Prisoner, CharacterBehaviourType.Arrival, CharacterBehaviourType.Departure];

    public void OnPlayBoost(Boost boost)
    {
        foreach (var behaviour in Boosted.SelectMany(characterLogic.GetBehaviors)) behaviour.SetSpeed(boost.Config.K);
    }

    public void OnFinishBoost(Boost boost)
    {
        foreach (var behaviour in Boosted.SelectMany(characterLogic.GetBehaviors)) behaviour.ResetSpeed();
    }
}
