/*
 * Draws a coloured disc with an icon, and at times a countdown chip, over one room. Init ties it
 * to the room once; after that the automate system clears the countdown, sets icon and colours
 * with SetIcon, and then either follows a timer through SetUpgradeProgress or lets the bubble bob
 * through PlayAnimation. Two idle motions share the body node: one writes its offset, the other
 * its alpha.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The bubble over a room that says what can be done there next. A tap on it is a tap on the room.</summary>
public sealed class TycoonRoomAutomateBubbleView : BaseView
{
    private readonly UiImage _glow = Kit.Glow(380);
    private readonly UiShape _tablet = Kit.Disc(Theme.Blue, 190).Bordered(Theme.White, 12);
    private readonly UiImage _icon = Kit.Icon(null, 128).On(Anchors.Center);
    private readonly UiLabel _time = Kit.Outlined();
    private readonly UiShape _timeChip;
    private readonly UiNode _body;
    private readonly IdleMotion _motion;
    private readonly TimerWatch _watch;

    public TycoonRoomAutomateBubbleView()
    {
        _watch = new TimerWatch(timer => _time.Text = timer.LeftValue.ToTimeStr(3, true, true), OnUpgradeFinished);
        _timeChip = Kit.Chip(Theme.Smoke, _time).At(Anchors.Top, 0, 8, Anchors.Bottom).Hidden();
        var tail = new UiShape(Theme.White, 8).Size(56).Rolled(45).On(Anchors.Bottom, 0, 14);
        _body = Kit.Stack(_glow, tail, _tablet, _icon, _timeChip);
        // The height swings between -14 and 14, and one full bob takes about 1.57 units of time
        // (2π / 4).
        _motion = Attach(new IdleMotion(time => _body.Offset = new Vector2(0, 14 * MathF.Sin(time * 4))));

        // Out of the way while a sheet is up: the bubble would cover the very item that is being shown.
        Add(new WorldPanel { MaxScale = 1 }.With(_body))
            .Attach(new IdleMotion(_ => _body.Alpha = SheetFrame.Shown is null ? 1 : 0));
        this.AddTapTarget(Vector3.Zero, new Vector3(0.6f));
    }

    public BaseRoomView Room { get; private set; } = null!;
    public float Price { get; private set; }
    public int CharacterLevel { get; private set; }
    public AutomateBubbleType Type { get; private set; }

    /// <summary>The time left, or null while no timer is shown.</summary>
    public string? TimerText => _timeChip.Active ? _time.Text : null;

    public void Init(BaseRoomView room, float price, int characterLevel)
    {
        (Room, Price, CharacterLevel) = (room, price, characterLevel);
        HideProgressView();
    }

    public void SetIcon(Sprite? sprite, AutomateBubbleType configType)
    {
        (_icon.Sprite, Type) = (sprite, configType);
        (_tablet.Color, _glow.Color) = configType switch
        {
            AutomateBubbleType.UpgradeAvailable => (Theme.Gold, Theme.Gold.Lighter(0.5f)),
            AutomateBubbleType.UpgradeProgressCompleted => (Theme.Orange, Color.Clear),
            _ => (Theme.Sky, Theme.Ice),
        };
    }

    public void SetUpgradeProgress(GameProgress? progress)
    {
        // Without a timer the chip stays as HideProgressView left it, so the work shows as an icon
        // alone.
        if (progress is null) return;
        (_timeChip.Active, _timeChip.Color) = (true, Theme.Smoke);
        _watch.Follow(progress);
    }

    public void HideProgressView()
    {
        // The watch is stopped as well as the chip hidden, so an earlier timer cannot finish later
        // and write over the bubble's next state.
        _watch.Stop();
        _timeChip.Active = false;
    }

    public void PlayAnimation() => (Active, _motion.Enabled) = (true, true);

    /// <summary>
    /// The bubble stays visible. The offset is reset because the motion would otherwise leave the
    /// body at whatever height it wrote last.
    /// </summary>
    public void StopAnimation() => (Active, _motion.Enabled, _body.Offset) = (true, false, Vector2.Zero);

    public void Show() => Active = true;

    public void Hide() => (_motion.Enabled, Active) = (false, false);

    private void OnUpgradeFinished()
    {
        // The chip stays up with the finished word until HideProgressView, so TimerText is not
        // null yet.
        _watch.Stop();
        (_time.Token, _timeChip.Color) = ("COMPLETED", Theme.Buy);
    }
}
