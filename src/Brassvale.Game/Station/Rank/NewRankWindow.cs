/*
 * Shows one rank-up and, on closing, hands over its rewards and action. Open keeps the RankConfig
 * in Config, locks the continue button and schedules Close after 10 seconds; OnOpened schedules
 * the unlocking half a second later. A tap or the timer then leads to Close, which takes Config
 * away first, so the action and the reward effects happen once per showing. RankSystem opens the
 * window and runs the action for it.
 */
namespace Brassvale.Game.Station;

/// <summary>Celebrates a rank. Its rewards have been granted before it opens; closing it runs the rank's action.</summary>
public sealed partial class NewRankWindow : BaseWindow
{
    private const float AutoCloseTime = 10;
    private const float LockTime = 0.5f;
    private const float PrestigeBubbles = 20;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly RankSystem _ranks = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    /// <summary>The rank on show; none from the first <see cref="Close"/> on.</summary>
    public RankConfig? Config { get; private set; }
    public BaseButton ContinueButton => _continueButton;

    public override void Init()
    {
        _continueButton.SetCallback(Close);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Config = list.FirstOrDefault() as RankConfig;
        if (Config is null)
        {
            // Without a RankConfig base.Open is not reached, and Close, finding no Config, skips
            // the action and the rewards.
            Close();
            return;
        }

        // Keeps a tap meant for the game from closing the window as it appears.
        SetUnlocked(false);
        base.Open(list);
        var avatar = (int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar);
        _avatar.Sprite = _resources.GetAvatarIconSprite($"{avatar}");
        _rankText.Text = $"{"NEW_RANK".ToLocalized()} {Config.Id}";
        Celebrate(Config.Rewards);
        InvokeSystem.StartInvoke(Close, AutoCloseTime);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        InvokeSystem.StartInvoke(Unlock, LockTime);
    }

    public override void Close()
    {
        // Both timers must go, or one left from this showing would close or unlock the next.
        InvokeSystem.CancelInvoke(Close, true);
        InvokeSystem.CancelInvoke(Unlock, true);
        var config = Config;
        // Cleared before anything below can call Close again; such a nested call then takes the
        // short branch.
        Config = null;
        if (config is null)
        {
            base.Close();
            return;
        }

        // A tutorial that began under the box or pet window would hold the player to a button beneath it.
        var rewardWindow = config.Action == TaskAction.StartTutorial && WillShowRewardWindow(config.Rewards);
        if (!rewardWindow) _ranks.RunAction(config, config.Action);
        base.Close();
        ShowRewards(config.Rewards);
        // Comes after ShowRewards, because RankSystem waits only if it finds a window open; called
        // earlier, it could start the tutorial at once.
        if (rewardWindow) _ranks.RunActionWhenScreenIsFree(config);
    }

    /// <summary>
    /// Names the rewards for which ShowRewards opens a window of its own, so a new kind added there
    /// belongs here too.
    /// </summary>
    private static bool WillShowRewardWindow(List<Reward> rewards) =>
        rewards.Exists(reward => reward.Type is GameParamType.CharacterCards or GameParamType.Pet);

    public override BaseButton GetTutorialButton(int value) => _continueButton;

    private void Unlock() => SetUnlocked(true);

    private void SetUnlocked(bool unlocked)
    {
        _continueButton.SetInteractable(unlocked);
        _hint.Active = unlocked;
    }

    private void ShowRewards(List<Reward> rewards)
    {
        if (rewards.Exists(reward => reward.Type == GameParamType.CharacterCards))
        {
            // The box window receives the whole list, so a rank with cards and prestige shows no
            // bubbles and no pet window from here.
            _windows.OpenWindow<BoxOpeningWindow>(rewards);
            return;
        }

        var from = _avatar.ScreenCenter;
        foreach (var reward in rewards)
        {
            if (reward.Type == GameParamType.Prestige)
            {
                // Prestige flies to the avatar button, or to the default position if that button
                // is not found. It shows a fixed 20 bubbles whatever the amount, since the reward
                // was granted earlier.
                var target = _windows.GetGamePlayElement(GamePlayElement.MainWindowAvatarButton)?.ScreenCenter ?? default;
                _bubbles.SpawnResourceBubble(reward.Type, PrestigeBubbles, from, target, randomOffset: 100);
            }
            else if (reward.Type == GameParamType.Pet) _windows.OpenWindow<NewPetWindow>(reward.Id);
            else _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, randomOffset: 100);
        }
    }
}
