namespace Brassvale.Game.Tutorials;

/// <summary>A tutorial asked for while another ran.</summary>
public sealed record TutorialQueueData(int Id, int Step);
