namespace Brassvale.Game.Tutorials;

/// <summary>Where prisoners are registered. It keeps running after its tip, so the tip shows once in a level.</summary>
public sealed class RegisterPrisonersTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    public override bool Start(GameTask task)
    {
        if (Started) return false;
        var shown = base.Start(task);
        Started = true;
        return shown;
    }

    protected override string Text(GameTask task) => "REGISTER_PRISONERS_TASK_INFO";
}
