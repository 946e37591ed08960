namespace Brassvale.Game.Tutorials;

/// <summary>One step of a run: the row it was made from and the work that starts it.</summary>
public sealed record TutorialRunStep(TutorialConfig Row, Func<(TutorialNextStepCondition Condition, object? Awaited)> Start);
