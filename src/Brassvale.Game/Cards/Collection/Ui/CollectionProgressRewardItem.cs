/*
 * Keeps the locked state solely in the visibility of the check mark.
 */
namespace Brassvale.Game.Cards;

/// <summary>One threshold on the evidence bar, with its reward.</summary>
public sealed partial class CollectionProgressRewardItem : BaseUIView
{
    public CollectionProgressRewardData Data { get; }
    public bool IsUnlocked => _opened.Active;

    public void Lock() => _opened.Active = false;

    public void Unlock() => _opened.Active = true;

    /// <summary>
    /// Card rewards use the card's icon, others their type name; no reward gives null.
    /// </summary>
    private static string? IconOf(Reward? reward) =>
        reward?.Type == GameParamType.CharacterCards ? CardLook.Icon(reward.Id) : reward?.Type.ToString();
}
