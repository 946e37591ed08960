namespace Brassvale.Game.Events;

/// <summary>A prisoner that must be given a place in front of the registration before it is brought up.</summary>
public interface IRegistrationSpotWaiter : IResource
{
    void ProceedToRegistration();
}
