namespace Brassvale.Game.Pets;

/// <summary>Resumes the pets tutorial at its sixth step until the player has finished it.</summary>
public sealed class PetsRestartTutorialHandler
{
    public const int TUTORIAL_ID = 1100;
    public const int STEP_ID = 6;

    public PetsRestartTutorialHandler(GameFlags gameFlags, ITutorial? tutorialSystem)
    {
        // Asked again while it plays, it would be queued and replayed once it is over.
        if (gameFlags.Has(GameFlag.PetsTutorialNewFinished) || tutorialSystem is null || tutorialSystem.IsRunning(TUTORIAL_ID)) return;
        tutorialSystem.StartTutorial(TUTORIAL_ID, STEP_ID);
    }
}
