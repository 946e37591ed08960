namespace Brassvale.Game.Progression;

/// <summary>A season task's guide that says in a tip above the task's play button where the task is done.</summary>
public class SeasonTipGuide(WindowsSystem windows, Func<GameTask, UiNode?> playButton, Func<GameTask, string> message)
    : BaseTaskTutorialBehaviour
{
    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;

        // A tip never stays running, so the next press shows it again.
        Stop();
        if (windows.GetWindow<TipsWindow>() is { } tips && playButton(task) is { } button)
            tips.ShowTextInWorldSpace(GetMessageData(task), button, null, TipsPosition.Up, 1, 0);
        return true;
    }

    public string GetMessageData(GameTask task) => message(task);

    /// <summary>The token's text with its number put in.</summary>
    public static string Localized(string token, object? value = null) =>
        value is null ? token.ToLocalized() : token.ToLocalized().Replace("%1", Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The text of a currency task, by the currency it names.</summary>
    public static string ByCurrency(GameTask task, string verb) => task.Param1 switch
    {
        (int)GameParamType.Soft => $"{verb}_SOFT_TASK_INFO".ToLocalized(),
        (int)GameParamType.Hard => $"{verb}_HARD_TASK_INFO".ToLocalized(),
        (int)GameParamType.Tokens => $"{verb}_TOKENS_TASK_INFO".ToLocalized(),
        _ => "",
    };
}
