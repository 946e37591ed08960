/*
 * Draws one reward as a tile with an icon, an amount and a tip. ShowAll spreads a challenge's
 * rewards over a given list of items, and SetReward picks the looks and texts by the reward's
 * type. The title and description are kept in fields, because ShowTip needs them later, when the
 * tile is pressed.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>One reward of a challenge, with a tip that says what it is.</summary>
public sealed class MiniGameRewardItemUI : BaseUIView
{
    private const float TileSize = 230;

    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly ItemTile _tile = Kit.Tile(null, TileSize);
    private readonly BaseButton _tipButton = new();
    private string _title = "", _description = "";

    public MiniGameRewardItemUI()
    {
        this.Size(TileSize).With(_tile.Cover(), _tipButton.Cover());
        _tipButton.SetCallback(ShowTip);
    }

    public string Icon => _tile.Icon.SpriteName ?? "";
    public string AmountText => _tile.Label.Text;
    public string Title => _title;
    public string Description => _description;

    public void SetReward(Reward reward)
    {
        // Written before the switch, so that a type whose amount is not a count can replace the
        // label.
        _tile.Label.Text = $"x{reward.Amount.ToFormattedString()}";
        switch (reward.Type)
        {
            case GameParamType.Soft or GameParamType.Hard or GameParamType.Tokens or GameParamType.Box1:
                // The enum name doubles as the localization key: Soft gives SOFT for the title and
                // TIP_SOFT for the description.
                var name = reward.Type.ToString().ToUpperInvariant();
                Show(RewardLooks.Icon(reward, _balance.DefaultBalance), name.ToLocalized(), $"TIP_{name}".ToLocalized());
                break;
            case GameParamType.CharacterCards:
                Show(CardLook.Icon(reward.Id), $"CHARACTER{reward.Id}".ToLocalized(), $"TIP_CHARACTER{reward.Id}".ToLocalized());
                break;
            case GameParamType.Prestige:
                Show("PrestigeIcon", "PRESTIGE".ToLocalized(), "TIP_PRESTIGE".ToLocalized());
                break;
            case GameParamType.CardCharacterSkin:
                // For a skin the amount holds the character's number: 4 leads to CHARACTER4 and
                // TIP_SKIN_CHARACTER4, and the x4 written above is replaced by x1.
                var character = (int)reward.Amount;
                Show(CardLook.Icon(character), $"CHARACTER{character}".ToLocalized(), $"TIP_SKIN_CHARACTER{character}".ToLocalized());
                _tile.Label.Text = "x1";
                break;
        }
    }

    public void ShowTip()
    {
        if (_windows.GetWindow<ItemTipsWindow>() is { } tips)
            tips.ShowTip(Sprites.Find(Icon), _title, _description, this, tipsPosition: TipsPosition.Up, size: 1);
    }

    private void Show(string icon, string title, string description) =>
        (_tile.Icon.SpriteName, _title, _description) = (icon, title, description);

    /// <summary>Shows the rewards on the first items and hides the rest.</summary>
    public static void ShowAll(IReadOnlyList<MiniGameRewardItemUI> items, MiniGameConfig? config)
    {
        if (config is null) Log.Error("<color=red>Config is NULL</color>");
        // With five items and three rewards, items 0 to 2 are filled and 3 and 4 are hidden. A
        // null config hides them all, and rewards beyond the last item are not shown.
        for (var i = 0; i < items.Count; i++)
        {
            var shown = config != null && i < config.Rewards.Count;
            items[i].Active = shown;
            if (shown) items[i].SetReward(config!.Rewards[i]);
        }
    }
}
