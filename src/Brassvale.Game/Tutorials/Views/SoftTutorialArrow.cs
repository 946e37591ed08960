namespace Brassvale.Game.Tutorials;

/// <summary>The reminders' own arrow, so that a reminder never takes the tutorial's.</summary>
public sealed class SoftTutorialArrow() : BaseTutorialArrow("TutorialArrow");
