/*
 * Gives an officer its desk points, then prisoners to fetch.
 */
namespace Brassvale.Game.Station;

public interface IRegistrationOfficerBehaviour : ICharacterWithNeeds
{
    void InitParams(PointView prisonerPoint, PointView dropPoint);

    void TryTakePrisoner(PointView? point);
}
