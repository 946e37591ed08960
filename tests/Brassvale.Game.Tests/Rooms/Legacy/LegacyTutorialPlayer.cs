namespace Brassvale.Game.Tests;

/// <summary>Plays the first station's tutorial as a player would: through every tip, button and room that it offers.</summary>
public static class LegacyTutorialPlayer
{
    /// <summary>Does what the running step asks of the player, or waits a tenth of a second.</summary>
    public static void ActOnTutorial(this HeadlessGame game, BaseTutorialSystem tutorial)
    {
        if (game.Window<TutorialWindow>() is { Active: true } tip) game.Click(tip.Button, settle: false);
        else if (tutorial is { NextStepCondition: TutorialNextStepCondition.PressedButton, AwaitedObject: BaseButton button })
            game.Click(button, settle: false);
        // A room offered while the camera still glides to it is tapped once it is in sight.
        else if (ButtonCollider.AllowedView is { } view && tutorial.AwaitedObject is not GameEvents.CameraFocused) game.Tap(view, settle: false);
        else game.Run(0.1f);
    }

    /// <summary>Plays on until the step is reached or the tutorial ends; throws when it stands still too long.</summary>
    public static void PlayTutorialUntil(this HeadlessGame game, BaseTutorialSystem tutorial, int stepId, float maxSeconds = 400)
    {
        var (lastStep, still) = (-1, 0f);
        while (tutorial.IsRunning && tutorial.GetConfig()?.StepId != stepId)
        {
            if (tutorial.CurrentStepIndex.IntValue != lastStep) (lastStep, still) = (tutorial.CurrentStepIndex.IntValue, 0);
            if (still > maxSeconds) throw new TimeoutException($"The tutorial stands still at step {tutorial.GetConfig()?.StepId} ({tutorial.GetConfig()?.StepAction}).");
            var before = game.Clock.GetUtcNow();
            game.ActOnTutorial(tutorial);
            still += (float)(game.Clock.GetUtcNow() - before).TotalSeconds;
        }
    }
}
