/*
 * Checks the game's number formulas: rounding, the growth of each parameter with its level, and
 * the effect of boosts. MathWith builds a separate MathSystemNew with known progressions and only
 * the boosts passed in, so the expected values can be worked out by hand. Played makes a boost
 * that is already running.
 */
namespace Brassvale.Game.Tests;

public class FormulaTests
{
    /// <summary>
    /// A half goes to the even digit: 125 becomes 120 but 135 becomes 140. The number of digits
    /// kept is not the same for all inputs: -12345 keeps one and 12.34 billion keeps three.
    /// </summary>
    [Theory]
    [InlineData(12345, 12000)]
    [InlineData(435.72, 440)]
    [InlineData(125, 120)]
    [InlineData(135, 140)]
    [InlineData(98.5, 98)]
    [InlineData(99.5, 100)]
    [InlineData(-12345, -10000)]
    [InlineData(12_340_000_000, 12_300_000_000)]
    public void ValuesAreRoundedToTwoDigits(double value, float expected) =>
        Assert.Equal(expected, MathSystemNew.GetRoundedValue(value));

    /// <summary>
    /// Soft, Prestige and Price multiply by 1.15 and add 5 per level. Nine such steps take 100 to
    /// about 435.7, rounded to 440. Price is already at its base at level 0, so its level 9 equals
    /// Prestige's level 10. CycleDelay is the base times the level, and VendingItemPrice the base
    /// times the level plus one.
    /// </summary>
    [Theory]
    [InlineData(GameParamType.Soft, 0, 0)]
    [InlineData(GameParamType.Soft, 1, 100)]
    [InlineData(GameParamType.Prestige, 10, 440)]
    [InlineData(GameParamType.Price, 0, 100)]
    [InlineData(GameParamType.Price, 9, 440)]
    [InlineData(GameParamType.CycleDelay, 3, 300)]
    [InlineData(GameParamType.Kitchen, 7, 1)]
    [InlineData(GameParamType.VendingItemPrice, 2, 300)]
    [InlineData(GameParamType.VanInterval, 5, 100)]
    [InlineData(GameParamType.TycoonRoomItemIncome, 5, 0)]
    public void EachTypeFollowsItsRule(GameParamType type, int level, float expected)
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(expected, MathWith(game).GetValue(type, level, 100));
    }

    /// <summary>
    /// A sum of 0.5 is added to one and gives 150, while 2 is used as it stands and gives 200. At
    /// exactly 1 the value stays 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 150)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    public void AGlobalSumBelowOneIsABonusAndAboveItTheMultiplier(float k, float expected)
    {
        using var game = HeadlessGame.Start();
        var math = MathWith(game, Played(new() { K = k, Global = true }));
        Assert.Equal(expected, math.GetValue(GameParamType.Soft, 1, 100, 3));
    }

    [Fact]
    public void RoomAndCardBoostsMultiplyOnlyTheirOwnRoom()
    {
        using var game = HeadlessGame.Start();
        var math = MathWith(game,
            Played(new() { K = 2 }, room: 3),
            Played(new() { K = 0.5f, BaseValue = 1, BoostSourceType = BoostSourceType.CharacterCard }, room: 3),
            Played(new() { K = 5 }, room: 4));
        // The room boost doubles 100 and the card adds half: 100 * 2 * 1.5 = 300. The boost of
        // room 4 has no part in it, and room 2 has no boost at all.
        Assert.Equal(300, math.GetValue(GameParamType.Soft, 1, 100, 3));
        Assert.Equal(100, math.GetValue(GameParamType.Soft, 1, 100, 2));
    }

    /// <summary>
    /// After 20 of 60 seconds 40 are left. Playing again either restarts at 60, or adds 60 and the
    /// extra 30 to what is left, which makes 130.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 130)]
    public void PlayingAgainRestartsOrAddsTime(bool includePrevious, float left)
    {
        var boost = Played(new() { Duration = 60, NextDurationDelta = 30, IncludePrevDuration = includePrevious });
        boost.Tick(20);
        boost.Play();
        Assert.Equal((2, left), (boost.Counter, boost.LeftDuration));
    }

    private static Boost Played(BoostConfig row, int room = 0)
    {
        row.ParamType = GameParamType.Soft;
        var boost = new Boost(row);
        // The target is set before playing, so the boost starts out bound to its room. Room 0 is
        // the default for boosts that name none.
        boost.SetTargetId(room);
        boost.Play();
        return boost;
    }

    private static MathSystemNew MathWith(HeadlessGame game, params Boost[] boosts)
    {
        var balance = game.Get<GameBalanceConfigs>();
        // Replaces the progressions in this game's own balance, so each test needs a fresh game.
        balance.DefaultBalance.Progressions.Clear();
        foreach (var type in (GameParamType[])[GameParamType.Soft, GameParamType.Prestige, GameParamType.Price])
            balance.DefaultBalance.Progressions.Add(new() { ParamType = type, K1 = 1.15f, K2 = 5 });
        // A new boost system keeps the boosts of the running game out of the result.
        var system = new BoostSystem(balance, game.Get<LevelSystem>(), game.Store);
        system.BoostsNew.AddRange(boosts);
        var math = new MathSystemNew(balance, system);
        // Has to follow the changes to the progressions and boosts, so that the formulas start
        // from them.
        math.InitGameLogic();
        return math;
    }
}
