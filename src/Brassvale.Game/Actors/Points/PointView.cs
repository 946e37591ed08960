namespace Brassvale.Game.Actors;

/// <summary>A named place that characters and vehicles go to. It is reserved while somebody is on the way.</summary>
public class PointView : BaseView
{
    /// <summary>The point was freed or made available, even if it already was.</summary>
    public event Action<PointView>? OnFree;

    public event Action<PointView>? OnBusy;

    public PointType Type { get; init; }

    /// <summary>The animator states of which a character plays one on arrival.</summary>
    public IReadOnlyList<string> AnimationKeys { get; init; } = [];

    public CharacterView? Character { get; private set; }
    public bool IsAvailable { get; private set; } = true;
    public bool IsReserved { get; private set; }

    /// <summary>Nobody is here or on the way. Availability takes no part in it.</summary>
    public bool IsFree => Character is null or { IsDestroyed: true } && !IsReserved;

    /// <summary>One of the point's animation keys, drawn anew on each read; null stands for the base state.</summary>
    public string? AnimationHash => Pick(AnimationKeys);

    public override void Reset() => (OnFree, OnBusy, Character) = (null, null, null);

    public virtual void SetCharacter(CharacterView? character)
    {
        Character = character;
        if (character != null) OnBusy?.Invoke(this);
    }

    public virtual void FreePoint()
    {
        (Character, IsReserved) = (null, false);
        OnFree?.Invoke(this);
    }

    public void SetAvailable(bool flag)
    {
        IsAvailable = flag;
        if (flag) OnFree?.Invoke(this);
    }

    public void SetReserved(bool flag) => IsReserved = flag;

    protected static string? Pick(IReadOnlyList<string> keys) => keys.Count == 0 ? null : keys[Rng.Cosmetic.Next(keys.Count)];
}
