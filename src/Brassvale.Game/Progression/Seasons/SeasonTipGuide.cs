namespace Brassvale.Game.Progression;

/// <summary>A season task's guide that says in a tip above the task's play button where the task is done.</summary>
public abstract class SeasonTipGuide(WindowsSystem windows) : BaseTaskTutorialBehaviour
{
    protected WindowsSystem Windows => windows;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;

        // A tip never stays running, so the next press shows it again.
        Stop();
        if (windows.GetWindow<TipsWindow>() is { } tips && PlayButton(task) is { } button)
            tips.ShowTextInWorldSpace(GetMessageData(), button, null, TipsPosition.Up, 1, 0);
        return true;
    }

    /// <summary>The tip's text for the task last started.</summary>
    public virtual string GetMessageData() => "";

    /// <summary>The play button of the row that shows the task.</summary>
    protected abstract UiNode? PlayButton(GameTask task);

    /// <summary>The token's text with its number put in.</summary>
    protected static string Localized(string token, object? value) =>
        token.ToLocalized().Replace("%1", Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The text of a currency task, by the currency it names.</summary>
    protected static string ByCurrency(GameTask task, string verb) => task.Param1 switch
    {
        (int)GameParamType.Soft => $"{verb}_SOFT_TASK_INFO".ToLocalized(),
        (int)GameParamType.Hard => $"{verb}_HARD_TASK_INFO".ToLocalized(),
        (int)GameParamType.Tokens => $"{verb}_TOKENS_TASK_INFO".ToLocalized(),
        _ => "",
    };
}
