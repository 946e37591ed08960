namespace Brassvale.Game.Events;

/// <summary>A desk officer that a location's tutorial holds back, hurries and sends on.</summary>
public interface ITutorialRegistrationOfficer
{
    CharacterView Character { get; }

    void SetPauseFlag(bool flag);

    void SetTutorialCycleFlag();

    void ForceGoToWardenPost();
}
