namespace Brassvale.Game.Tutorials;

/// <summary>The arrow of the tutorials and the task guides.</summary>
public sealed class TutorialArrow() : BaseTutorialArrow("TutorialArrow");
