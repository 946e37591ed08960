using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>How many minutes to play, written into the tip.</summary>
public sealed class EliteEventOnlineTimeTaskBehaviour(WindowsSystem windows) : EliteTipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "TASK_TIP_ONLINE_TIME";

    protected override string Message(GameTask task) =>
        base.Message(task).Replace("%1", string.Format(CultureInfo.InvariantCulture, "{0}", task.NeedCount));
}
