/*
 * Shows the amount of a full bank and lets the player collect it. Open hides the button for a
 * second; a press then sends the icons flying and closes the window a second later.
 */
namespace Brassvale.Game.Store;

/// <summary>Celebrates the bought-out piggy bank. The currency was already added; this only shows it fly.</summary>
public sealed class PiggyBankRewardWindow : BaseWindow
{
    [Inject] private readonly PiggyBankSystem _piggyBankSystem = null!;
    [Inject] private readonly ResourceBubbleFactory _resourceBubbleFactory = null!;

    private readonly BaseButton _button = Kit.Button("PIGGY_BANK_COLLECT_REWARD", Theme.Buy).Width(560);
    private readonly UiLabel _amount = Kit.Big();

    public PiggyBankRewardWindow() => Overlay("PIGGY_BANK_LABEL",
        Kit.Stack(Kit.Rays(900, Theme.Premium), Kit.Icon("HudPiggyBank", 420).On(Anchors.Center).Pulsing(), Kit.Confetti())
            .Size(560),
        _amount,
        _button);

    public BaseButton CollectButton => _button;

    public override void Init()
    {
        base.Init();
        _button.Callback += Collect;
    }

    public override void Open(params object?[] list)
    {
        base.Open(list);
        // The bank's capacity is shown, not its current count, so the figure stays right even if
        // the bank has been reset.
        _amount.Text = $"<sprite name=Hard>+{_piggyBankSystem.MaxHard.ToAmountString()}";
        _button.Active = false;
        InvokeSystem.StartInvoke(() => _button.Active = true, 1f);
    }

    private void Collect()
    {
        // The delay leaves the window up while the icons set off from its button.
        InvokeSystem.StartInvoke(Close, 1f);
        _resourceBubbleFactory.SpawnResourceBubble(GameParamType.Hard, _piggyBankSystem.MaxHard, _button.ScreenCenter, default,
            null, false, false, 100);
    }
}
