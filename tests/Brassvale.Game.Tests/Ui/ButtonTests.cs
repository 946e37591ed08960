/*
 * Checks when buttons take a click, turn grey, sound and repeat, and how a locked HUD element
 * looks once it is unlocked. The allowed button, the block and the click events are static on
 * BaseButton and so reach across buttons; each test starts from a runtime reset in the
 * constructor.
 */
namespace Brassvale.Game.Tests;

public sealed class ButtonTests
{
    public ButtonTests() => Runtime.Reset(new ManualClock(DateTimeOffset.UnixEpoch), seed: 1);

    [Fact]
    public void The_allowed_button_admits_one_click_and_a_block_stops_even_that()
    {
        // The first click falls to the block and the second to the allowed button's claim. The
        // third is admitted and lifts that claim, so the fourth gets through as well.
        List<string> clicks = [];
        var (allowed, other) = (Kit.Button().Does(() => clicks.Add("allowed")), Kit.Button().Does(() => clicks.Add("other")));
        BaseButton.SetAllowedButton(allowed);
        BaseButton.BlockAll();
        allowed.OnClick();
        BaseButton.UnlockAll();
        other.OnClick();
        allowed.OnClick();
        other.OnClick();
        Assert.Equal(["allowed", "other"], clicks);
    }

    [Fact]
    public void A_button_held_back_by_a_block_or_by_another_allowed_one_is_drawn_grey_until_let_go()
    {
        var (allowed, other, disabled) = (Kit.Button(), Kit.Button(), Kit.Button());
        var holder = Kit.Button().With(allowed);
        disabled.SetInteractable(false);
        BaseButton.SetAllowedButton(allowed);
        // Only the other button is grey: the holder has the allowed button inside it, and a
        // disabled button is not greyed by this rule.
        Assert.Equal([false, true, false, false], new[] { allowed, other, disabled, holder }.Select(button => button.Grey));

        BaseButton.BlockAll();
        Assert.True(allowed.Grey && other.Grey);
        BaseButton.UnlockAll();
        // This click uses up the permission, which lets the other button go with no further call.
        allowed.OnClick();
        Assert.False(other.Grey);
        other.Grey = true;
        Assert.True(other.Grey);
    }

    [Fact]
    public void Only_real_clicks_sound_and_a_disabled_button_takes_none()
    {
        var (button, sounds, clicks) = (Kit.Button(), new List<int>(), 0);
        BaseButton.ClickSoundEvent += sounds.Add;
        BaseButton.AnyButtonClickedEvent += _ => clicks++;
        button.OnClick();
        button.SimulateClick();
        button.SetInteractable(false);
        button.OnClick();
        button.SimulateClick();
        // Both kinds of click raise the event, but only OnClick sounds; once disabled, the button
        // does neither.
        Assert.Equal(2, clicks);
        Assert.Equal([(int)GameSoundType.ButtonClick], sounds);
    }

    [Fact]
    public void A_held_button_speeds_up_and_being_switched_off_ends_the_hold_without_spoiling_the_next()
    {
        var clicks = 0;
        var button = new RepeatableButton().Does(() => clicks++);
        SceneManager.Register("Main", _ => new UiCanvas().With(button));
        SceneManager.LoadMain("Main", new Container());

        // Ticks in steps of a millisecond, 1000 for one second, and counts only the clicks of this
        // call.
        int ClicksIn(float seconds)
        {
            clicks = 0;
            for (var tick = 0; tick < seconds * 1000; tick++) button.Tick(0.001f);
            return clicks;
        }

        // No pointer is ever released, so the second round begins with the hold of the first,
        // which switching off must have ended.
        for (var round = 0; round < 2; round++)
        {
            button.Active = false;
            button.Active = true;
            Assert.Equal(0, ClicksIn(1));
            button.OnPointerDown();
            Assert.Equal(5, ClicksIn(1));
            ClicksIn(2);
            // From 5 clicks in the first second the rate has risen to about 20; the range allows
            // for a click at the edge of the second.
            Assert.InRange(ClicksIn(1), 19, 20);
        }
    }

    [Fact]
    public void An_element_with_an_icon_but_no_button_unlocks_to_white()
    {
        var element = new BaseGamePlayElement { LockIcon = new UiImage(), LockBack = new UiShape() };
        element.Init(null!, null!);
        element.SetActive(false, Material.Grayscale, hide: false);
        Assert.Equal((true, true, Theme.Disabled), (element.Active, element.LockIcon.Grey, element.LockBack.Color));
        element.SetActive(true, null, hide: true);
        Assert.Equal((false, Color.White), (element.LockIcon.Grey, element.LockBack.Color));
    }
}
