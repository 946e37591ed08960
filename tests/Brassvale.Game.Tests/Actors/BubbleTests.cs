/*
 * Checks the short-lived things shown over the station: award icons, progress bars, rising texts,
 * emotions, effects and speech bubbles. Each test spawns through a factory, runs the game for a
 * stated time and looks at position, activity or the pool's count. Several of these objects are
 * reused, so the tests also check that nothing from an earlier use, such as a handler or a timer,
 * carries over. Pool counts are compared with the count before the spawn.
 */
namespace Brassvale.Game.Tests;

public sealed class BubbleTests : ActorStage
{
    /// <summary>
    /// One icon stands for 100: 250 gives 2 and 5000 is cut to the most, 10. Small and negative
    /// amounts still give one, a count too large for an int still gives 10, and a most of 0 wins
    /// over the least of one.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 2)]
    [InlineData(5000, 10, 10)]
    [InlineData(3e20f, 10, 10)]
    [InlineData(30, 10, 1)]
    [InlineData(-5, 10, 1)]
    [InlineData(500, 0, 0)]
    public void AnAwardFliesBetweenOneIconAndTheMost(float count, int max, int icons) =>
        Assert.Equal(icons, new ResourceBubbleSetup(GamePlayElement.Soft, "Soft", Conversion: 100, max).IconsFor(count));

    [Fact]
    public void IconsFlyFromWhereTheyWereEarnedToTheCounter()
    {
        var (factory, from) = (Game.Get<ResourceBubbleFactory>(), new Vector2(300, 200));
        factory.SpawnResourceBubble(GameParamType.Hard, 0, from);
        factory.SpawnResourceBubble(GameParamType.Improvements, 3, from);
        // Neither an amount of zero nor this parameter makes an icon.
        Assert.Empty(factory.Bubbles);

        factory.SpawnResourceBubble(GameParamType.Hard, 3, from, randomOffset: 0);
        Assert.Equal(3, factory.Bubbles.Count);
        var (first, landed) = (factory.Bubbles[0], Vector2.Zero);
        Game.Run(0.3f);
        Assert.InRange(Vector2.Distance(from, first.ScreenCenter), 0, 1);
        // The place is noted as the icon finishes, because by the time the run ends it has left
        // the factory's list.
        first.OnFinished += _ => landed = first.Position.XY();
        Game.Run(0.6f);

        Assert.Empty(factory.Bubbles);
        Assert.InRange(Vector2.Distance(Game.Windows.GetGamePlayElement(GamePlayElement.Hard)!.ScreenCenter, landed), 0, 1);
    }

    [Fact]
    public void ABarFollowsItsProgressAndForgetsItsOwnerWhenRemoved()
    {
        var factory = Game.Get<ProgressBarFactory>();
        // Not updatable, so the fill moves only when the test changes the progress: 30 of 60 is
        // 0.5.
        var progress = Game.Get<GameProgressFactory>()
            .CreateProgress(GameProgressOwnerType.PrisonerBehaviour, GameParamType.Timer, 60, id: 9999, updatable: false);
        var bar = factory.SpawnProgressBar(progress, Point(1, 1));
        var presses = 0;
        bar.OnPressed += () => presses++;
        progress.Change(30);
        bar.Find<ButtonCollider>()!.ClickCollider();
        Game.Step(3);
        bar.Find<ButtonCollider>()!.ClickCollider();
        Assert.Equal((0.5f, 2, Vector3.One), (bar.Fill, presses, bar.LocalScale));

        factory.RemoveProgressBar(bar);
        progress.Change(15);
        // Any further change would move a bar that still listened, so 0.5 shows that it let go.
        Assert.Equal(0.5f, bar.Fill);
        Assert.Same(bar, factory.SpawnProgressBar(progress, Point(1, 1)));
        bar.Find<ButtonCollider>()!.ClickCollider();
        // The reused bar must not call the handler added during its former use, so the count stays
        // at 2.
        Assert.Equal(2, presses);
    }

    [Fact]
    public void AnAmountRisesFromItsAnchorAndGoesBackToThePoolAfterThreeQuartersOfASecond()
    {
        var (pool, plain, anchored) = (Game.Get<Pool<WorldTextView>>(), Point(1, 1), Point(3, 1));
        anchored.Attach(new CustomWorldTextAnchor { Anchor = new Vector3(0, 2, 0) });
        var live = pool.ActiveCount;
        Game.Get<WorldTextFactory>().SpawnText("+5", plain);
        Game.Get<WorldTextFactory>().SpawnText("+7", anchored);
        // The canvas may hold other texts; the last two are those just spawned, in order. Their
        // places are read before time runs, as they then start to rise.
        var texts = Game.Get<WorldSpaceCanvas>().FindAll<WorldTextView>().TakeLast(2).ToList();
        Near(plain.Position, texts[0].Position);
        Near(anchored.Position + new Vector3(0, 2, 0), texts[1].Position);

        Game.Run(0.6f);
        Assert.True(texts[0].Position.Y > plain.Position.Y);
        Assert.Equal(live + 2, pool.ActiveCount);
        Game.Run(0.2f);
        // 0.6 and 0.2 make 0.8 seconds, just past the three quarters after which both go back.
        Assert.Equal(live, pool.ActiveCount);
    }

    [Fact]
    public void AnEmotionStaysOverAWalkerAtItsHeightUntilItsOwnerRemovesIt()
    {
        var (factory, pool, walker) = (Game.Get<EmotionsBubbleFactory>(), Game.Get<Pool<EmotionBubbleView>>(), Point(1, 1));
        walker.Attach(new CustomEmotionBubbleAnchor { Anchor = new Vector3(0, 1, 0) });
        var live = pool.ActiveCount;
        var bubble = factory.Spawn("Soft", walker);
        walker.Position += new Vector3(2, 0, 1);
        Game.Run(10);
        // Brings the bubble to where its walker is now before the position is compared.
        bubble.Tick();
        Near(walker.Position + new Vector3(0, 1, 0), bubble.Position);

        factory.Remove(bubble);
        // A second removal must do nothing. Were the bubble returned twice, the pool's count would
        // fall below where it began.
        factory.Remove(bubble);
        Assert.Equal(live, pool.ActiveCount);
        Assert.Same(bubble, factory.Spawn("Soft", null));
        Assert.Equal(live + 1, pool.ActiveCount);
    }

    [Fact]
    public void AnEffectPlaysAtItsAnchorAndGoesBackTwoSecondsAfterItsOwnSpawn()
    {
        var (plain, raised) = (Point(1, 1), Point(3, 1));
        raised.Attach(new CustomFXAnchor { Anchor = new FXAnchor { Position = Vector3.UnitY, Scale = new Vector3(2) } });
        Game.Get<CashFxFactory>().Spawn(plain);
        Game.Run(1);
        Game.Get<CashFxFactory>().Spawn(raised);
        var shown = SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<CashFx>()).ToList();
        // Told apart by place, since the search runs through all loaded scenes; the second stands
        // one unit above its point because of its anchor.
        var first = shown.Single(fx => Vector3.Distance(fx.Position, plain.Position) < 0.01f);
        var second = shown.Single(fx => Vector3.Distance(fx.Position, raised.Position + Vector3.UnitY) < 0.01f);
        Assert.Equal(new Vector3(2), second.LocalScale);

        Game.Run(1.1f);
        // At 2.1 seconds the first is past its two seconds, while the second is only 1.1 old and
        // must not go with it.
        Assert.Equal((false, true), (first.Active, second.Active));
        Game.Run(1);
        Assert.False(second.Active);
    }

    [Fact]
    public void AReusedSpeechBubbleFollowsItsSpeakerForItsOwnFiveSeconds()
    {
        var (factory, speaker) = (Game.Get<CharacterTextBubbleFactory>(), Point(1, 1));
        var first = factory.Spawn("Hello", speaker);
        Game.Run(3);
        factory.Remove(first);
        Assert.Same(first, factory.Spawn("Again", speaker));
        speaker.Position += Vector3.UnitX;

        Game.Run(4.8f);
        // 4.8 seconds into its second use. A timer left from the first would have ended it after
        // 2, as 3 of its 5 seconds had passed.
        Assert.True(first.Active);
        Near(speaker.Position, first.Position);
        Game.Run(0.4f);
        Assert.False(first.Active);
    }
}
