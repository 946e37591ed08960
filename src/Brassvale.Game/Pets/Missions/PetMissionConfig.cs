using System.Text.Json.Serialization;

namespace Brassvale.Game.Pets;

/// <summary>One mission slot: its current mission, the time left, the pets chosen and the rewards waiting.</summary>
public sealed class PetMissionConfig
{
    // A slot is known by its place among the slots: one without its mission's number is damage, yet keeps its place.
    [JsonRequired] public int Id { get; set; } = 1;
    public float LeftTime { get; set; }
    public float Duration { get; set; }
    public PetMissionState State { get; set; }
    public List<SelectedMissionPetInfo> SelectedPets { get; set; } = [];
    public List<Reward> Rewards { get; set; } = [];

    public event Action<SelectedMissionPetInfo>? OnPetSelect;
    public event Action<SelectedMissionPetInfo>? OnPetUnselect;

    // The name is as old as the saves that listen to it.
    public event Action<PetMissionConfig>? OmProgressCompleted;

    /// <summary>The slot's position among the slots; not stored.</summary>
    [JsonIgnore] public int Index { get; set; }

    [JsonIgnore] public bool Available => true;
    [JsonIgnore] public float ProgressValue => Duration <= 0 ? 1 : 1 - LeftTime / Duration;
    [JsonIgnore] public bool IsProgress => State == PetMissionState.Progress;
    [JsonIgnore] public bool IsActive => State is PetMissionState.Progress or PetMissionState.Completed;
    [JsonIgnore] public bool IsCompleted => State == PetMissionState.Completed;

    public void Tick(float deltaTime)
    {
        if (State != PetMissionState.Progress) return;
        LeftTime -= deltaTime;
        if (LeftTime > 0) return;
        LeftTime = 0;
        State = PetMissionState.Completed;
        OmProgressCompleted?.Invoke(this);
    }

    public void SelectPet(SelectedMissionPetInfo data)
    {
        if (!SelectedPets.Contains(data)) SelectedPets.Add(data);
        OnPetSelect?.Invoke(data);
    }

    public void UnSelectPet(Pet pet)
    {
        if (TryGetInfo(pet) is not { } info) return;
        SelectedPets.Remove(info);
        OnPetUnselect?.Invoke(info);
    }

    public SelectedMissionPetInfo? TryGetInfo(Pet pet) => SelectedPets.Find(info => info.Equals(pet));

    public void UnSelectAllPets()
    {
        foreach (var info in SelectedPets.ToArray()) OnPetUnselect?.Invoke(info);
        SelectedPets.Clear();
    }

    public void SetRewards(IEnumerable<Reward>? rewards)
    {
        if (rewards is null) return;
        Rewards = [.. rewards];
    }

    public void ClearRewards() => Rewards.Clear();

    public void SetTime(float value) => (LeftTime, Duration) = (value, value);

    public void SetState(PetMissionState state) => State = state;
}
