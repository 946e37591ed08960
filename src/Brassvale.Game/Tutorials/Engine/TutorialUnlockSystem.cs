namespace Brassvale.Game.Tutorials;

/// <summary>
/// Gives at once what a rank's tutorial opens for good (its flags and its offer), even when the tutorial itself has to
/// wait its turn or never runs.
/// </summary>
public sealed class TutorialUnlockSystem(GameFlags flags, GameBalanceConfigs balance, IInAppSystem inApps, WindowsSystem windows)
{
    public void Unlock(int tutorialId)
    {
        foreach (var row in balance.DefaultBalance.Tutorial)
        {
            if (row.Region != tutorialId) continue;
            switch (row.StepAction)
            {
                case TutorialStepAction.SetGameFlag:
                    foreach (var flag in FlagsOf(row)) flags.Set(flag);
                    break;
                case TutorialStepAction.OpenStarterPackWindow:
                    var offer = TutorialParams.Whole(row.StepActionParam1);
                    inApps.GetInAppById(offer)?.Play();
                    TutorialNewSystem.StarterPackButton(windows, offer)?.Show();
                    break;
            }
        }
    }

    /// <summary>The flags that the tutorial's rows set for good.</summary>
    public IEnumerable<GameFlag> FlagsOf(int tutorialId) => balance.DefaultBalance.Tutorial
        .Where(row => row.Region == tutorialId && row.StepAction == TutorialStepAction.SetGameFlag).SelectMany(FlagsOf);

    /// <summary>The tutorial whose lasting effects a rise to the rank gives; none where the row's parameter is an offer or flags.</summary>
    public static int? TutorialOf(RankConfig rank) =>
        rank.Action is TaskAction.SetFlags or TaskAction.ShowStarterPack ? null : ActionText.Number(rank.ActionParam1);

    private static IEnumerable<GameFlag> FlagsOf(TutorialConfig row) =>
        TutorialParams.List(row.StepActionParam1).Select(ReadFlag).Where(flag => flag != GameFlag.None);

    /// <summary>A flag by its name or its number.</summary>
    private static GameFlag ReadFlag(string text) =>
        Enum.TryParse<GameFlag>(text.Trim(), ignoreCase: false, out var flag) && Enum.IsDefined(flag) ? flag : GameFlag.None;
}
