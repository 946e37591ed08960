/*
 * Sells the starter pack whose id the constructor received. Init finds the product and subscribes
 * to purchases and availability; Open draws price, time and rewards, and follows the product's
 * timer until Close. Buy only starts the purchase, and OnPurchased grants the rewards, hides the
 * matching main-screen countdown and closes the window.
 */
namespace Brassvale.Game.Store;

/// <summary>A starter pack: a bundle on a countdown, offered once the first tutorial is done.</summary>
public sealed partial class StarterPackWindow : BaseWindow, IInAppAvailableListener
{
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly IRewardSystem _rewardSystem = null!;
    [Inject] private readonly GameResources _gameResources = null!;
    [Inject] private readonly WindowsSystem _windowsSystem = null!;
    [Inject] private readonly ResourceBubbleFactory _resourceBubbleFactory = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private readonly int _id;
    private InApp? _inApp;

    public int Id => _id;
    public WaitingBaseButton BuyButton => _button;

    public override void Init()
    {
        _button.SetCallback(Buy);
        _inApp = _inApps.GetInAppById(_id);
        _inApps.OnPurchased += OnPurchased;
        _inApps.RegisterAvailableListener(this);
        base.Init();
    }

    /// <summary>
    /// Open and Draw use the product without a null test and so depend on this check.
    /// </summary>
    public override bool CanOpen(params object?[] list) =>
        _flags.Has(GameFlag.TutorialFinished) && _inApp is { Count: not 0 } && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // Paired with the removal in Close, so the timer is redrawn only while the window is open.
        _inApp!.UpdateEvent += RedrawTimer;
        Draw();
        base.Open(list);
    }

    public override void Close()
    {
        // Removing a handler that was not added does nothing, so closing a window that was never
        // opened does no harm.
        if (_inApp != null) _inApp.UpdateEvent -= RedrawTimer;
        base.Close();
    }

    public override void UpdateLocalization()
    {
        if (_inApp != null)
        {
            // Each pack has its own title token: id 12 would need STARTER_PACK_TITLE_12 in the
            // translations.
            Frame.Title.Text = $"STARTER_PACK_TITLE_{_id}".ToLocalized();
            // A closed window can skip this, because Open draws everything again in the current
            // language.
            if (IsOpened) Draw();
        }

        base.UpdateLocalization();
    }

    /// <summary>
    /// Can refresh the price while the window is closed too; RedrawButton ignores the call if the
    /// product was not found.
    /// </summary>
    public void OnInAppAvailable() => RedrawButton();

    private void Draw()
    {
        RedrawButton();
        RedrawTimer();
        OfferLines.Draw(_rewards, _inApp!.Config.Rewards, _balance.DefaultBalance, _levels.IsEvent());
    }

    private void RedrawTimer() => _timer.Set(_inApp?.Time ?? 0);

    private void RedrawButton()
    {
        if (_inApp is null) return;
        _button.ShowPrice(_inApps, _inApp.Config);
    }

    private void Buy()
    {
        if (_inApp != null) _inApps.Purchase(_inApp.Config, InAppPlacement.StarterPack);
    }

    private void OnPurchased(int id, bool success)
    {
        // The event is shared by all products, so each pack window must react to its own id only.
        if (!success || id != _id || _inApp is null) return;
        _rewardSystem.ClaimRewards(_inApp.Config.Rewards, GetRewardPlace.StarterPack, false);
        var eventLevel = _levels.IsEvent();
        foreach (var reward in _inApp.Config.Rewards)
            _resourceBubbleFactory.Fly(_gameResources, reward, _button.ScreenCenter, reward.Type.LookIn(eventLevel));
        _inApp.Change();
        _windowsSystem.GetGamePlayElements(GamePlayElement.StarterPackButton)
            .OfType<StarterPackMainWindowButton>().FirstOrDefault(button => button.Id == _id)?.Hide();
        PlaySound(GameSoundType.RewardReceive);
        Close();
    }
}
