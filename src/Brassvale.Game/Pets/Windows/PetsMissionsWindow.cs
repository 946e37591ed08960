/*
 * Shows the pet missions as cards, sorted into a running and an available section, with the
 * refresh timer, the free reward and a button that earns one more start. Init collects the cards
 * and sets the button callbacks; Open subscribes to the pet and mission events and draws
 * everything, and Close unsubscribes. In between, those events drive the redraws: Redraw updates
 * the pet count and the cards' contents, while RedrawSections moves cards and sizes the boxes.
 */
namespace Brassvale.Game.Pets;

/// <summary>The way into the pets: the missions running and waiting, the free reward, and the way to the pets.</summary>
public sealed partial class PetsMissionsWindow : BaseWindow
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetMissionSystem _missions = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject(Optional = true)] private readonly ITutorial? _tutorial = null;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;

    /// <summary>
    /// Filled by Init and independent of the holders, so a card stays reachable here whichever
    /// section it is moved to.
    /// </summary>
    private readonly List<PetMissionItemUI> _cards = [];
    private PetMissionsAutomatedUiView? _running;
    /// <summary>
    /// Translations kept for texts that are put together later. UpdateLocalization has to run
    /// before the first Open, or those texts lack their words.
    /// </summary>
    private string _availableMissions = "", _availablePets = "", _addMission = "";

    public IReadOnlyList<PetMissionItemUI> Cards => _cards;
    public PetFreeRewardItemUI? FreeReward => _freeReward;
    public WaitingBaseButton AdButton => _adButton;

    public override void Init()
    {
        _running = Find<PetMissionsAutomatedUiView>(includeInactive: true);
        _running?.Init();
        // Adds without clearing, so a second Init would list every card twice. Inactive cards are
        // included because they may be shown later.
        _cards.AddRange(FindAll<PetMissionItemUI>(includeInactive: true));
        foreach (var card in _cards) card.Init();
        _freeReward?.Init();
        _petsButton.SetCallback(OpenPetsWindow);
        _adButton.SetCallback(BuyIncreaseMissionsAmount);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        (_availableMissions, _availablePets, _addMission) =
            ("AVAILABLE_MISSIONS".ToLocalized(), "AVAILABLE_PETS".ToLocalized(), "ADD_MISSION".ToLocalized());
        _petsButton.SetText("PETS".ToLocalized());
        foreach (var card in _cards) card.UpdateLocalization();
        _freeReward?.UpdateLocalization();
        // Another language may wrap a card's words onto more lines.
        if (IsOpened) RedrawSections();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        _ = new PetsRestartTutorialHandler(_flags, _tutorial);
        _freeReward?.OnOpen();
        _petsButton.LocalScale = Vector3.One;
        // Each of these four subscriptions has its match in Close; one left behind would redraw a
        // closed window, and reopening would handle the event twice.
        _pets.OnMissionStart += OnMissionStart;
        _pets.OnMissionComplete += OnMissionComplete;
        _missions.OnRefreshCooldownComplete += RefreshCooldownComplete;
        _missions.OnRefreshCooldownUpdate += RefreshCooldownUpdate;
        // The cards are redrawn before the sections, whose heights depend on what the cards
        // contain.
        Redraw();
        RedrawSections();
        RedrawAdButton();
        // Shows the time left at once instead of waiting for the next update event.
        if (_missions.Cooldown is { } cooldown) RefreshCooldownUpdate(cooldown.LeftValue);
        _running?.SetAnimationState(PetAutoMissionsState.EndlessRun);
        base.Open(list);
    }

    public override void Close()
    {
        _pets.OnMissionStart -= OnMissionStart;
        _pets.OnMissionComplete -= OnMissionComplete;
        _missions.OnRefreshCooldownComplete -= RefreshCooldownComplete;
        _missions.OnRefreshCooldownUpdate -= RefreshCooldownUpdate;
        _running?.SetAnimationState(PetAutoMissionsState.None);
        _freeReward?.OnClose();
        foreach (var card in _cards) card.Close();
        base.Close();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var card in _cards) card.Tick(deltaTime);
    }

    public override BaseButton GetTutorialButton(int value) => _petsButton;

    /// <summary>
    /// An index outside the cards gives null instead of throwing.
    /// </summary>
    public PetMissionItemUI? GetTutorialItem(int value) => value >= 0 && value < _cards.Count ? _cards[value] : null;

    private void Redraw()
    {
        // Copies of a pet count once: ids 1, 1 and 3 make 2 kinds.
        var kinds = _pets.Pets.Select(pet => pet.Id).Distinct().Count();
        _petsCount.Text = $"{_availablePets}: {kinds}/{_balance.DefaultBalance.PetsMaxCount}";
        foreach (var card in _cards) card.Redraw();
    }

    private void RedrawSections()
    {
        var (active, available) = (0, 0);
        foreach (var card in _cards)
        {
            if (_pets.MissionIsActive(card.MissionIndex))
            {
                // The card is added to the holder that fits its mission now, whichever it was in
                // before.
                _activeHolder.Add(card);
                active++;
            }
            else
            {
                _availableHolder.Add(card);
                available++;
            }
        }

        RedrawAvailableMissionsText();
        _activeSection.Active = active > 0;
        // Measured after the cards are sorted, since the height comes from the holder. With one of
        // four missions running and a holder 300 tall, the box gets 0 + 300 + 10 = 310; with none
        // running it gets 0 and the section is hidden.
        _activeBox.Height = SectionHeight(_activeHolder, active);
        _availableBox.Height = SectionHeight(_availableHolder, available);
    }

    private void RedrawAvailableMissionsText() =>
        _availableTitle.Text = $"{_availableMissions}: <color=#FFCC00>{_pets.GetAvailableMissionAmount()}</color>";

    private void RedrawAdButton()
    {
        _adButton.SetText(_globalCurrency.Tickets.Value > 0 ? PetAds.TicketsLabel(_globalCurrency) : $"<sprite name=Tv>{_addMission}");
        CheckAvailableAd();
    }

    /// <summary>
    /// Passes itself on as the callback, so that PetAds can have the check run again.
    /// </summary>
    private void CheckAvailableAd() => PetAds.CheckAvailable(_adButton, _ads, _globalCurrency, CheckAvailableAd);

    private void BuyIncreaseMissionsAmount()
    {
        // Blocks a second press while the ad is pending.
        _adButton.SetInteractable(false);
        _ads.ShowReward(AdPlacement.PetsMissionsWindow, SpendCurrencyPlace.PetsMissionsWindow, OnAdCompleted);
    }

    private void OnAdCompleted(bool success)
    {
        // Comes before the success check, so the button disabled for the ad is refreshed after a
        // failed one too.
        RedrawAdButton();
        if (!success) return;
        _pets.IncreaseAvailableMissionAmount();
        RedrawAvailableMissionsText();

        // A start given back lets the idle cards go again at once.
        foreach (var card in _cards) card.Redraw();
    }

    private void OnMissionStart(int index)
    {
        RedrawSections();
        // The tutorial is told 0.1 after the sections are redrawn, and AnnounceRedraw checks only
        // then whether one is running.
        InvokeSystem.StartInvoke(AnnounceRedraw, 0.1f);
    }

    private void AnnounceRedraw()
    {
        if (_flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetsMissionWaitRedraw);
    }

    private void OnMissionComplete(int index) => RedrawSections();

    private void RefreshCooldownUpdate(float leftTime) => _refreshTimer.Set(leftTime);

    private void RefreshCooldownComplete()
    {
        _freeReward?.RedrawRewards();
        Redraw();
        RedrawSections();
    }

    private void OpenPetsWindow()
    {
        // Closing first drops this window's event handlers before the next window opens.
        _windows.CloseWindow(this);
        _windows.OpenWindow<PetsWindowNew>();
    }
}
