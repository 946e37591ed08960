/*
 * Keeps the card, balance row and slot of the mission being chosen for, and runs the looping
 * refresh cooldown. SelectMission sets the three fields and opens the selection window, which
 * sends picks and removals back here; each marks the pet, updates the slot and may raise the
 * availability event. When the window closes, OnSelectionClosed frees the pets of a mission that
 * did not start and clears the fields. InitGameLogic has to run first for the cooldown to exist.
 */
namespace Brassvale.Game.Pets;

/// <summary>The mission being chosen for, with its pets, while the selection window is open; and the refresh cooldown.</summary>
public sealed class PetMissionSystem(
    WindowsSystem windows,
    PetSystem pets,
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    GameFlags flags) : IInitGameLogic
{
    private PetMissionItemUI? _card;
    private PetMissionBalanceConfig? _row;
    private PetMissionConfig? _mission;
    private GameProgress? _cooldown;

    public event Action<bool>? OnMissionStartAvailable;
    public event Action? OnRefreshCooldownComplete;
    /// <summary>
    /// Starts with an empty handler, so it can be invoked without a null check.
    /// </summary>
    public event Action<float> OnRefreshCooldownUpdate = _ => { };

    public GameProgress? Cooldown => _cooldown;

    public void InitGameLogic()
    {
        _cooldown = progresses.CreateProgress(GameProgressOwnerType.Pets, GameParamType.PetsMissionsCooldown,
            balance.DefaultBalance.PetsMissionsCooldown, 1, looped: true, global: true, save: true, resetIfExist: false);
        _cooldown.CompletedEvent += MissionsRefreshCooldownComplete;
        _cooldown.UpdatedEvent += RefreshCooldownUpdate;
        // Held until the pets are opened: played at once if the flag is already set, otherwise by
        // WaitForOpening.
        _cooldown.Pause();
        if (flags.Has(GameFlag.PetsOpened)) _cooldown.Play();
        else flags.OnFlagSet += WaitForOpening;
    }

    public void SelectMission(PetMissionItemUI item)
    {
        (_card, _row, _mission) = (item, pets.GetMissionBalanceConfigByIndex(item.MissionIndex), pets.GetMissionConfigByIndex(item.MissionIndex));
        // A running or completed mission becomes the current one but opens no window.
        if (_mission.IsActive) return;
        if (windows.OpenWindow<MissionPetsSelectWindow>(item) is { } window) window.Closed += OnSelectionClosed;
    }

    public void SelectMissionPet(Pet? pet)
    {
        // Picks beyond the row's seats are ignored before the pet's state is touched.
        if (pet is null || _row is null || _mission is null || _mission.SelectedPets.Count >= _row.PetSlots) return;
        pet.SetSelected();
        _mission.SelectPet(new SelectedMissionPetInfo(pet));
        // Raised only by the pick that fills the last seat: with PetSlots at 3, the first two
        // picks are silent.
        if (_mission.SelectedPets.Count >= _row.PetSlots) OnMissionStartAvailable?.Invoke(true);
    }

    public void UnSelectMissionPet(Pet? pet)
    {
        if (pet is null) return;
        pet.SetFree();
        _mission?.UnSelectPet(pet);
        OnMissionStartAvailable?.Invoke(false);
    }

    /// <summary>
    /// Makes the given slot the current mission, and it remains so afterwards.
    /// </summary>
    public void UnSelectMissionPet(PetMissionConfig missionConfig, Pet pet)
    {
        _mission = missionConfig;
        UnSelectMissionPet(pet);
    }

    public void ClearMissionPets(PetMissionConfig? missionConfig)
    {
        if (missionConfig is null) return;
        _mission = missionConfig;
        ClearSelectedPets();
    }

    public void StartMission()
    {
        // Passes the slot's position, not the mission's Id.
        if (_row is not null && _mission is not null) pets.StartMission(_mission.Index);
    }

    public PetMissionConfig? GetCurrentMissionConfig() => _mission;

    public PetMissionBalanceConfig? GetCurrentMissionBalanceConfig() => _row;

    private void WaitForOpening(GameFlag flag)
    {
        if (flag != GameFlag.PetsOpened) return;
        flags.OnFlagSet -= WaitForOpening;
        _cooldown?.Play();
    }

    private void MissionsRefreshCooldownComplete()
    {
        // Read again at each completion, so the next lap uses the balance value of that moment.
        _cooldown?.SetTarget(balance.DefaultBalance.PetsMissionsCooldown);
        OnRefreshCooldownComplete?.Invoke();
    }

    private void RefreshCooldownUpdate()
    {
        if (_cooldown is { } cooldown) OnRefreshCooldownUpdate(cooldown.LeftValue);
    }

    private void OnSelectionClosed(BaseWindow window)
    {
        window.Closed -= OnSelectionClosed;
        // Looked up again from the card, since other calls can point _mission at another slot. An
        // active mission keeps its pets.
        if (_row is not null && _card is not null && !pets.GetMissionConfigByIndex(_card.MissionIndex).IsActive)
        {
            _mission = pets.GetMissionConfigByIndex(_card.MissionIndex);
            ClearSelectedPets();
        }

        (_card, _row, _mission) = (null, null, null);
    }

    private void ClearSelectedPets()
    {
        if (_mission is null) return;
        // Pets are freed before UnSelectAllPets empties the list they are looked up from; one no
        // longer in the collection is skipped.
        for (var i = _mission.SelectedPets.Count - 1; i >= 0; i--)
            pets.GetPet(_mission.SelectedPets[i].Id, _mission.SelectedPets[i].Index)?.SetFree();
        _mission.UnSelectAllPets();
        OnMissionStartAvailable?.Invoke(false);
    }
}
