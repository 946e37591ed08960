namespace Brassvale.Game.Events;

/// <summary>
/// The Elite jail's tutorial: the rows of the level's tutorial become steps, and the jail's own actions bring the bus in,
/// follow the first prisoners and turn the day into night and back.
/// </summary>
public sealed partial class EliteTutorialSystem(TutorialCore core, EliteTutorialServices services)
    : BaseEventTutorialSystem(core, services.Shared)
{
    private EliteTutorialServices S => services;

    protected override void SetTutorialAction(TutorialConfig config)
    {
        if ((CommonAction(config) ?? JailAction(config)) is { } start) Steps.Add(new TutorialRunStep(config, start));
    }
}
