namespace Brassvale.Game.Rooms;

internal static class OpeningActions
{
    /// <summary>
    /// Runs the action of a room's or a building's row as it opens. Only starting a tutorial means anything here.
    /// </summary>
    public static void RunOpeningAction(this ITutorial tutorial, TaskAction action, string tutorialId, string stepId)
    {
        if (action == TaskAction.StartTutorial) tutorial.StartTutorial(Number(tutorialId), Number(stepId));
    }

    private static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
}
