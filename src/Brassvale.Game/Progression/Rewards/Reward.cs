namespace Brassvale.Game.Progression;

/// <summary>
/// One thing handed out. Rewards of balance rows are shared by every grant, so change only a <see cref="Copy"/>.
/// </summary>
public class Reward
{
    public Reward() { }

    public Reward(GameParamType type, float amount, int id = 0) => (Type, Amount, Id) = (type, amount, id);

    [Essential(Names = false)] public GameParamType Type { get; set; }

    /// <summary>Which card, box row or pet is meant.</summary>
    public int Id { get; set; }

    /// <summary>How much; for a boost or a skin, which one.</summary>
    public float Amount { get; set; }

    public Reward Copy() => new(Type, Amount, Id);

    public override string ToString() => FormattableString.Invariant($"{Type}-{Amount}-{Id}");
}
