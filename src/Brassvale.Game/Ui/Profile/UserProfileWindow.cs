/*
 * Fills the profile dialog at each opening and keeps the rank and experience row current while it
 * is open. Open reads the level, the cards and the avatar once, then ties OnUpdatePrestige to the
 * prestige parameter and calls it directly for the first draw. Close drops that tie through
 * ResetGameLogic.
 */
namespace Brassvale.Game.Ui;

public partial class UserProfileWindow : BaseWindow
{
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameParamFactory _params = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly RankSystem _ranks = null!;

    private GameParam? _prestige;

    public override void Open(params object?[] list)
    {
        _areasCleared.Value.Text = $"{_levels.GetLevelId()}";
        _currentArea.Value.Text = _levels.GetLevelName();
        _cops.Value.Text = $"{_cards.Cards.Count(card => card.IsOwned)} / {_cards.Cards.Count}";
        UpdatePlayerAvatar();
        // Unsubscribing first means that a second Open without a Close leaves neither a double
        // handler nor one on an earlier parameter object.
        _prestige?.UpdatedEvent -= OnUpdatePrestige;
        _prestige = _params.GetParam(GameParamOwnerType.CurrencySystem, GameParamType.Prestige);
        _prestige?.UpdatedEvent += OnUpdatePrestige;
        OnUpdatePrestige();
        base.Open(list);
    }

    public override void Close()
    {
        ResetGameLogic();
        base.Close();
    }

    public override void ResetGameLogic() => _prestige?.UpdatedEvent -= OnUpdatePrestige;

    public void UpdatePlayerAvatar()
    {
        _avatar.Sprite = _resources.GetAvatarIconSprite((int)_params.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar));
        _badge.Active = _cards.Cards.Exists(card => card is { IsOwned: true, Viewed: false });
    }

    private void OnUpdatePrestige()
    {
        _rank.Value.Text = $"{_ranks.GetRank()}";
        // Without a next rank there is no threshold to divide by, so the method ends before it
        // touches the bar.
        if (_ranks.NextRank is not { } next)
        {
            ShowTopRank(_expText);
            return;
        }

        _expText.Token = "EXP";
        // A missing parameter counts as 0. With 150 prestige and a next rank at 600 the bar stands
        // at 0.25.
        var prestige = _prestige?.Value ?? 0;
        (_expProgress.Value, _expProgress.Text) = (prestige / next.Exp, $"{((int)prestige).ToAmountString()}/{next.Exp.ToAmountString()}");
    }

    protected virtual void ShowTopRank(UiLabel label) => label.Token = "MAX";

    private void OnPressedAvatar() => _windows.OpenWindow<ChangeAvatarWindow>();
}
