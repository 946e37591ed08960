/*
 * Describes a tutorial step within a region: its action with two text parameters, the speaker and
 * position, and flags for saving, closing windows and resetting the camera.
 */
namespace Brassvale.Game.Framework;

public sealed class TutorialConfig
{
    public int Region { get; set; }
    public int StepId { get; set; }
    public TutorialStepAction StepAction { get; set; }
    public string StepActionParam1 { get; set; } = "";
    public string StepActionParam2 { get; set; } = "";
    public int SpeakerId { get; set; }
    public TutorialSpeakerPosition Position { get; set; }
    public string AnalyticsStep { get; set; } = "";
    public bool Save { get; set; }
    public bool CloseWindows { get; set; }
    public bool ResetCamera { get; set; }
}
