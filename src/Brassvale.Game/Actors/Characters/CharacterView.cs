/*
 * Adds to the base view what a pooled person needs: a clean start for each user, items in the
 * hands and a result for taps. CharactersFactory takes a view from the pool and calls Reinitialize
 * with a skin and a fresh number. A tap then runs the callback if one is set, or else opens the
 * card of the current skin.
 */
namespace Brassvale.Game.Actors;

/// <summary>The pooled person of the station and the event levels.</summary>
public class CharacterView : CharacterViewBase
{
    public const string HandsParameter = "hands";
    public const string WalkingArea = "People";

    [Inject] private readonly WindowsSystem _windows = null!;
    private Action? _clickCallBack;

    public Node? CardCharacterVfx { get; init; }
    public CarryItemHolder? CarryItemHolder { get; init; }

    /// <summary>
    /// Runs Init on injection, so the agent exists before Reinitialize touches it.
    /// </summary>
    [Inject]
    public void Construct() => Init();

    /// <summary>Dresses the view for a new user, leaving nothing of the last one.</summary>
    public void Reinitialize(CharacterSkin type, int id)
    {
        Id = id;
        ShowSkin(type);
        // Taps stay off until somebody calls EnableInput.
        BlockInput();
        SetCallBack(null);
        SetNavMeshAgentFlag(false);
        SetNavMeshAgentId(WalkingArea);
        SetActiveCardCharacterVfx(false);
        HideTab();
        ChangeHandsCarryState(false);
        Animate(BaseState, 0, playInstantly: true);
    }

    public override void Reset()
    {
        Position = Vector3.Zero;
        SetNavMeshAgentId(WalkingArea);
        ChangeHandsCarryState(false);
    }

    /// <summary>Replaces the tap's usual result, the character's card.</summary>
    public void SetCallBack(Action? callback) => _clickCallBack = callback;

    public void SetNavMeshSpeed(float speed) => NavMeshAgent.Speed = speed;

    public void SetActiveCardCharacterVfx(bool value) => CardCharacterVfx?.Active = value;

    public void ChangeHandsCarryState(bool isCaring, CarryItemType itemType = CarryItemType.None)
    {
        if (isCaring) CarryItemHolder?.ShowItemByType(itemType);
        else CarryItemHolder?.Hide();
        // The item picks the pose: a tablet or broken rocks give 1, a mining tool 2. Empty hands
        // give 0, and so does carrying None.
        Animator?.SetFloat(HandsParameter, (isCaring, itemType) switch
        {
            (true, CarryItemType.FoodOnTablet or CarryItemType.BrokenRocks) => 1,
            (true, CarryItemType.MiningTool) => 2,
            _ => 0,
        });
    }

    protected override void ResultClick(ButtonCollider button)
    {
        if (_clickCallBack != null) _clickCallBack();
        else _windows.OpenWindow<CharacterCardInfoWindow>(CurrentCharacterSkin);
    }
}
