/*
 * Shows the stages and stars of the current challenge under a stamp that drops onto the portrait.
 * Open starts the stamp's animation, rebuilds the stage rows and then sets up the video button.
 * ShowVideoButton keeps calling itself once a second until a ticket or an ad is there. The
 * continue button closes the window and ends the scene.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The stages of a challenge with a "busted" stamp. Nothing opens it in play; it stays ready with the chase's windows.
/// </summary>
public sealed class RunnerGameRewardWindow : BaseWindow
{
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly SoundSystem _sound = null!;
    [Inject] private readonly TapGameStageRowFactory _rows = null!;
    [Inject] private readonly TapGameRewardItemFactory _items = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly UiImage _stamp = Kit.Icon("Check", 300);
    private readonly UiImage _avatar = Kit.Icon("avatar_runner", 300);
    private readonly UiNode _stages = Kit.Column().Gap(16);
    private readonly UiNode _stars = Kit.Row().Gap(20).Justify(UiJustify.Center);
    private readonly WaitingBaseButton _videoButton = Kit.AdButton("ADD_MORE");
    private readonly BaseButton _rewardButton = Kit.Button("CONTINUE", Theme.Buy);

    public RunnerGameRewardWindow() => Dialog("CHALLENGE_REWARDS",
        Kit.Stack(Kit.Framed(_avatar, Theme.Rose), _stamp.On(Anchors.Center)).Height(360),
        _stars, _stages, _videoButton.Width(800), _rewardButton.Width(800)).WithoutClose();

    public override void Init()
    {
        base.Init();
        _rewardButton.SetCallback(() =>
        {
            // The window is closed before the scene that it belongs to is ended.
            _windows.CloseWindow(this);
            _game.EndScene();
        });
        _videoButton.SetCallback(() => _ads.ShowReward(AdPlacement.TapGameRewardWindow, SpendCurrencyPlace.TapGameRewardWindow,
            success =>
            {
                if (success) _sound.PlaySound(GameSoundType.RewardReceive);
            }));
    }

    public override void Open(params object?[] list)
    {
        _videoButton.Active = false;
        // The resting offset is read before the stamp is moved away by 900 and 400, because the
        // tween needs it as its target. Size and place both take half a second, so the shake in
        // OnComplete falls on the moment of landing.
        var stamp = _stamp.Offset;
        _stamp.Offset = stamp + new Vector2(900, 400);
        _stamp.Scaled(3.5f).TweenScale(1, 0.5f).SetEase(Ease.InSine);
        _stamp.TweenOffset(stamp, 0.5f).SetEase(Ease.InSine).OnComplete(() =>
        {
            _stamp.TweenShake(new Vector3(50, 50, 0), 0.1f);
            _avatar.TweenShake(new Vector3(50, 50, 0), 0.1f);
        });
        // The challenge comes from the stored MiniGameId parameter, not from the arguments passed
        // to Open.
        var id = (int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        // The loop below adds a row for each stage, so rows from an earlier opening must go first
        // or they would pile up.
        _stages.DestroyChildren();
        if (_balance.DefaultBalance.MiniGames.Find(row => row.Id == id) is { } config)
        {
            foreach (var stage in config.Stages) _rows.Create(_stages).Init(stage, _game.IsCompleted, _items);
            // One star stands for each stage, but all take the same state, since IsCompleted is
            // asked of the game as a whole and not of a stage.
            foreach (var star in _stars.ShowList(config.Stages, () => new StarUIView(), (star, _) => star.Clear()))
                if (_game.IsCompleted) star.Active();
                else star.Deactive();
        }
        else Log.Error("Game config is null");
        ShowVideoButton();
        base.Open(list);
    }

    private void ShowVideoButton()
    {
        var tickets = _currency.Tickets.IntValue;
        // With three tickets the text ends in 1/3, the price and the stock; with none it shows the
        // video icon and the localized words.
        _videoButton.SetText(tickets > 0 ? $"<sprite name=AdTickets>1/{tickets}" : $"<sprite name=Tv>{"ADD_MORE".ToLocalized()}");
        // A ticket is enough by itself, so the button can be pressed even while no ad is
        // available.
        var ready = tickets > 0 || _ads.AdIsAvailable();
        _videoButton.SetInteractable(ready);
        _videoButton.SetWaiting(!ready);
        // Asks again in a second while there is neither a ticket nor an ad. The chain ends when
        // one turns up or the window is no longer live.
        if (!ready && IsLive) InvokeSystem.StartInvoke(ShowVideoButton, 1f);
    }
}
