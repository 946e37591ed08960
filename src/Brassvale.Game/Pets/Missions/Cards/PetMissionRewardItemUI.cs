/*
 * Shows one reward as a tile with its amount and opens a tip on press. SetReward stores the
 * reward, and Redraw turns its type into an icon and two localized texts, which ShowTip later
 * hands to the tips window. Until a reward is set, Redraw does nothing and the tip button is given
 * no callback.
 */
namespace Brassvale.Game.Pets;

/// <summary>One reward of a mission: its icon and amount, and a tip that names it.</summary>
public sealed class PetMissionRewardItemUI : BaseUIView
{
    private readonly ItemTile _tile = Kit.Tile(null, 170);

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private string _title = "", _description = "";

    public PetMissionRewardItemUI()
    {
        TipButton = new BaseButton().Cover();
        this.With(_tile, TipButton).Size(170);
    }

    public Reward? Reward { get; private set; }
    public BaseButton TipButton { get; }
    public string IconName => _tile.Icon.SpriteName ?? "";

    public void SetReward(Reward reward)
    {
        Reward = reward;
        Redraw();
        TipButton.SetCallback(ShowTip);
    }

    /// <summary>
    /// The title and description are stored already translated, so a change of language has to look
    /// them up again.
    /// </summary>
    public void UpdateLocalization() => Redraw();

    public void ShowTip()
    {
        if (_windows.GetWindow<ItemTipsWindow>() is { } tips)
            tips.ShowTip(_tile.Icon.Sprite, _title, _description, this, tipsPosition: TipsPosition.Up);
    }

    private void Redraw()
    {
        if (Reward is not { } reward) return;
        switch (reward.Type)
        {
            case GameParamType.Soft or GameParamType.Hard or GameParamType.PetCurrency:
                // The icon and both tokens come from the enum's name: Soft gives icon Soft, title
                // SOFT and tip TIP_SOFT, so renaming a value changes all three.
                var name = reward.Type.ToString();
                Show(name, name.ToUpperInvariant(), $"TIP_{name.ToUpperInvariant()}");
                break;
            case GameParamType.PetPoint:
                Show("PetPoint", "PET_POINT", "TIP_PET_POINT");
                break;
            // An item's picture and tip token come from its balance row, found by id.
            case GameParamType.PetItem when _balance.DefaultBalance.PetsItems.Find(row => row.Id == reward.Id) is { } item:
                Show(item.SpriteName, $"PET_ITEM_{reward.Id}", item.TipToken);
                break;
            case GameParamType.Pet:
                Show("PetIcon", PetLooks.Name(reward.Id), $"TIP_PET_{reward.Id}");
                break;
        }

        _tile.Label.Text = "x" + reward.Amount.ToAmountString();
    }

    private void Show(string icon, string title, string description) =>
        (_tile.Icon.SpriteName, _title, _description) = (icon, title.ToLocalized(), description.ToLocalized());
}
