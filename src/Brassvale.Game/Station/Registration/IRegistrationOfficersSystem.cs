namespace Brassvale.Game.Station;

public interface IRegistrationOfficersSystem
{
    /// <summary>Puts an idle officer at the end of the line for the next prisoner.</summary>
    void AddCharacter(IRegistrationOfficerBehaviour officer);
}
