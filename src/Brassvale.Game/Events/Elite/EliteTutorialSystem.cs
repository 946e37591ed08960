namespace Brassvale.Game.Events;

/// <summary>The Elite jail's tutorial: the rows of the level's tutorial become steps.</summary>
public sealed class EliteTutorialSystem(TutorialCore core) : BaseEventTutorialSystem(core)
{
    protected override void SetTutorialAction(TutorialConfig config)
    {
        if (CommonAction(config) is { } start) Steps.Add(new TutorialRunStep(config, start));
    }
}
