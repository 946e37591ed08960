/*
 * Makes one weighted random choice per Act and carries it out through the game's pointer, clock or
 * restart. Choices that need a target return false when there is none, while blind clicks, drags,
 * time skips and restarts count as done whatever they hit.
 */
namespace Brassvale.Tools;

/// <summary>Someone who has no idea: presses, double-presses and drags anything, minimises the game and starts it again.</summary>
internal sealed class Monkey(Hand hand, System.Random random) : IActor
{
    private HeadlessGame Game => hand.Game;

    public bool Act()
    {
        // The roll is 0 to 99, and a case's share is its bound less the one before: skipping time
        // gets 97 - 90 = 7 percent, a restart the last 3.
        var roll = random.Next(100);
        switch (roll)
        {
            case < 40:
                return PressAny(twice: false);
            case < 50:
                return PressAny(twice: true);
            case < 65:
                Game.ClickAt(AnyPoint());
                return true;
            case < 80:
                Game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(2, 20));
                return true;
            case < 90:
                return TapAnything();
            case < 97:
                Game.SkipTime(TimeSpan.FromSeconds(random.Next(5, 900)));
                return true;
            default:
                Game.Restart(TimeSpan.FromSeconds(random.Next(0, 3600)), kill: random.Next(2) == 0);
                // The restarted game needs time to load, and the next act should find it playing.
                Game.RunUntil(() => Game.IsPlaying);
                return true;
        }
    }

    private bool PressAny(bool twice)
    {
        var buttons = SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<BaseButton>()).Where(Hand.CanPress).ToList();
        if (buttons.Count == 0) return false;
        var button = buttons[random.Next(buttons.Count)];
        Game.Click(button, settle: false);
        // The first click may have closed or moved the button, so the second goes to a point on
        // the screen and hits whatever lies there now.
        if (twice && HeadlessGame.IsOnScreen(button.ScreenCenter)) Game.ClickAt(button.ScreenCenter);
        Game.Run((float)random.NextDouble());
        return true;
    }

    private bool TapAnything()
    {
        if (!Game.IsPlaying) return false;
        var targets = Game.Get<LevelSystem>().SceneRoot.FindAll<ButtonCollider>().Where(target => target.AcceptsTaps).ToList();
        return targets.Count > 0 && hand.TryTap(targets[random.Next(targets.Count)]);
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
