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
                    foreach (var part in TutorialParams.List(row.StepActionParam1))
                        if (ReadFlag(part) is var flag and not GameFlag.None) flags.Set(flag);
                    break;
                case TutorialStepAction.OpenStarterPackWindow:
                    var offer = TutorialParams.Whole(row.StepActionParam1);
                    inApps.GetInAppById(offer)?.Play();
                    TutorialNewSystem.StarterPackButton(windows, offer)?.Show();
                    break;
            }
        }
    }

    /// <summary>A flag by its name or its number.</summary>
    private static GameFlag ReadFlag(string text) =>
        Enum.TryParse<GameFlag>(text.Trim(), ignoreCase: false, out var flag) && Enum.IsDefined(flag) ? flag : GameFlag.None;
}
