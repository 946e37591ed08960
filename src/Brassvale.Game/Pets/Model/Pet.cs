/*
 * Joins a kind's fixed config with one pet's stored record and applies the rules that change the
 * record. Training raises the level, which in turn sets a new hunger target and rate; Tick adds
 * hunger at that rate and Feed takes it away. Power, happiness need and the two coefficients are
 * worked out from the record on each call. Changes to level, happiness, quality, stars and state
 * are announced through callbacks after the record is updated.
 */
namespace Brassvale.Game.Pets;

/// <summary>One pet of the collection: its kind's row, its own record, and the rules of training, hunger and stars.</summary>
public sealed class Pet(PetConfig config, PetData data)
{
    /// <summary>Seconds in which hunger grows by one per cent of the target.</summary>
    public const float SATIETY_DECREASE_ONE_PERCENT_TIME = 180;
    public const int MIN_STARS = 1;
    public const int MAX_STARS = 5;

    /// <summary>
    /// Not stored, and zero until UpdateSatietyChangeValue or a level-up sets it; until then Tick
    /// adds no hunger.
    /// </summary>
    private float _hungerRate;

    public Action? OnExpUpdate { get; set; }
    public Action? OnHappyUpdate { get; set; }
    public Action<Pet>? OnLevelUpdate { get; set; }
    public Action<Pet>? OnStateChange { get; set; }

    public event Action<Pet>? OnStarsCountChanged;
    public event Action<Pet>? OnQualityChanged;

    /// <summary>The kind's id, which is not always the record's.</summary>
    public int Id => Config.Id;
    public int Index => Data.Index;
    public bool IsFree => Data.State == PetState.Free;
    public bool IsSelected => Data.State == PetState.Selected;
    public bool IsBusy => Data.State == PetState.Busy;
    public PetConfig Config { get; } = config;
    public PetData Data { get; } = WithTrainingNeed(config, data);

    /// <summary>Per second, in hunger units.</summary>
    public float HungerRate => _hungerRate;

    /// <summary>
    /// The same at every level, as only the kind's config counts.
    /// </summary>
    public int GetNeedTrainValue() => Config.LevelK;

    /// <summary>Halves go to the even number, as the price always has.</summary>
    public int GetNeedTrainExpValue()
    {
        // With a coefficient of 2.5, level 1 gives 2.5 and costs 2, while level 3 gives 7.5 and
        // costs 8.
        var price = Config.TrainExpKoef * Data.Level;
        return (int)MathF.Round(price, MidpointRounding.ToEven);
    }

    public void Train()
    {
        Data.CurrentTrainAmount++;
        // With a need of 3, the third training raises the level and resets the count, so
        // OnExpUpdate comes after OnLevelUpdate and its listeners see 0.
        if (Data.CurrentTrainAmount >= Data.NeedTrainAmount) UpgradeLevel();
        OnExpUpdate?.Invoke();
    }

    public void UpgradeLevel()
    {
        // Raised first, because the hunger target and rate below are worked out from the new
        // level.
        Data.Level++;
        Data.CurrentTrainAmount = 0;
        Data.NeedTrainAmount = GetNeedTrainValue();
        Data.Satiety?.SetTarget(GetNeedSatietyValue());
        UpdateSatietyChangeValue();
        OnLevelUpdate?.Invoke(this);
    }

    /// <summary>
    /// Level 1 gives 100, level 2 gives 105 and level 10 gives 145.
    /// </summary>
    public float GetNeedSatietyValue() => 95 + 5 * Data.Level;

    /// <summary>
    /// At level 1 this is 100 * 0.01 / 180, about 0.0056 a second. The rate scales with the target,
    /// so going from none to full hunger takes 18,000 seconds at any level.
    /// </summary>
    public void UpdateSatietyChangeValue() =>
        _hungerRate = GetNeedSatietyValue() * 0.01f / SATIETY_DECREASE_ONE_PERCENT_TIME;

    public void Tick(float deltaTime)
    {
        if (Data.Satiety is not { } satiety) return;
        var delta = _hungerRate * deltaTime;
        // Cuts the last step so that hunger stops at its target; once nothing is left, the next
        // line returns without a change.
        if (delta > satiety.LeftValue) delta = satiety.LeftValue;
        if (delta <= 0) return;
        satiety.Change(delta);
    }

    /// <summary>Hunger falls by the value, never below nothing, and grows again from there.</summary>
    public void Feed(float value)
    {
        if (Data.Satiety is not { } satiety) return;
        // With hunger at 30, a feed of 50 takes off only 30.
        satiety.Change(-MathF.Min(satiety.CurrentValue, value));
        satiety.Play();
    }

    public void UpdateHappy(int value)
    {
        Data.Happy += value;
        OnHappyUpdate?.Invoke();
    }

    public float GetNeedHappyValue()
    {
        // Level 1 gives 1.25 and needs 1, level 2 needs 3, level 3 gives 5.25 and needs 5.
        var x = MathF.Pow(0.5f * Data.Level + 1, 2);
        return (int)MathF.Floor(x - 1);
    }

    /// <summary>
    /// Quality multiplies by 1 for Common up to 4 for Legendary: level 5 with PowerK 10 at Epic
    /// gives 150.
    /// </summary>
    public int GetPurePower(int level) => level * Config.PowerK * ((int)Data.Quality + 1);

    public int GetPowerValue() => GetPurePower(Data.Level);

    public float GetSatietyKoef()
    {
        var satiety = Data.Satiety;
        // The share of hunger reached, from 0 when fed. Below 0.1 the pet earns 1.5, up to and
        // including 0.5 it earns 1, and above that 0.5.
        var p = satiety is null || satiety.CurrentValue == 0 ? 0 : satiety.CurrentValue / satiety.TargetValue;
        return p < 0.1f ? 1.5f : p <= 0.5f ? 1f : 0.5f;
    }

    public float GetHappyKoef()
    {
        // A level 2 pet needs 3: happiness 0 gives 0.3, 1 gives 0.5, 2 gives 0.7, and 3 or more
        // gives 1.
        var r = Data.Happy / GetNeedHappyValue();
        return r >= 1 ? 1f : r > 0.6f ? 0.7f : r > 0.3f ? 0.5f : 0.3f;
    }

    public void SetPetQuality(PetQuality quality)
    {
        Data.Quality = quality;
        OnQualityChanged?.Invoke(this);
    }

    public void SetStars(int count)
    {
        Data.Stars = count;
        OnStarsCountChanged?.Invoke(this);
    }

    /// <summary>Past five stars the pet becomes a one-star pet of the next quality; a five-star legend stays as it is.</summary>
    public void IncreaseStars(int count)
    {
        if (Data.Stars == MAX_STARS && Data.Quality == PetQuality.Legendary) return;
        Data.Stars += count;
        if (Data.Stars > MAX_STARS)
        {
            // Surplus stars are not carried over: a Common pet with four stars given three more
            // becomes Rare with one.
            Data.Stars = MIN_STARS;
            Data.Quality++;
            OnQualityChanged?.Invoke(this);
        }

        OnStarsCountChanged?.Invoke(this);
    }

    public void SetFree() => SetState(PetState.Free);

    public void SetSelected() => SetState(PetState.Selected);

    public void SetBusy() => SetState(PetState.Busy);

    /// <summary>
    /// Clears the events as well as the assignable callbacks, so PetView's quality handler goes
    /// too.
    /// </summary>
    public void ResetCallBacks()
    {
        (OnExpUpdate, OnHappyUpdate, OnLevelUpdate, OnStateChange) = (null, null, null, null);
        (OnStarsCountChanged, OnQualityChanged) = (null, null);
    }

    private void SetState(PetState state)
    {
        // Setting the state it already has raises no callback.
        if (Data.State == state) return;
        Data.State = state;
        OnStateChange?.Invoke(this);
    }

    private static PetData WithTrainingNeed(PetConfig config, PetData data)
    {
        // Overwrites the stored need on the given record itself, so a changed LevelK takes effect
        // when the pet is created.
        data.NeedTrainAmount = config.LevelK;
        return data;
    }
}
