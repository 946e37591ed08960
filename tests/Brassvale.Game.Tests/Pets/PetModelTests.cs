/*
 * Tests the rules of a pet without starting a game: training and its price, hunger, stars and
 * quality, and the factors for fullness and happiness. NewPet builds a pet from a config and data
 * made by hand, and each test changes the data directly before asking the pet for a result. The
 * last tests cover two neighbours of the model, the draw of a box's quality and the handler that
 * asks for the pets tutorial again.
 */
namespace Brassvale.Game.Tests;

public class PetModelTests
{
    /// <summary>
    /// Makes a level 1 pet with an active satiety progress running from 0 to 100, where a higher
    /// value means a hungrier pet.
    /// </summary>
    private static Pet NewPet(float trainExp = 2.5f, int levelK = 3, PetQuality quality = PetQuality.Common, int stars = 1)
    {
        var satiety = new GameProgress();
        satiety.SetData(0, 100, GameProgressState.Active, looped: false, updatable: false, save: false);
        var pet = new Pet(new PetConfig { Id = 7, TrainExpKoef = trainExp, LevelK = levelK, PowerK = 5 },
            new PetData { Id = 2, Level = 1, Happy = 1, Stars = stars, Quality = quality, Satiety = satiety });
        // Called once the satiety is in place, so that the pet's hunger is set up before a test
        // lets time pass.
        pet.UpdateSatietyChangeValue();
        return pet;
    }

    [Fact]
    public void TrainingRisesALevelOnTheLastTrainingAndThePriceFollowsTheLevel()
    {
        var pet = NewPet();
        List<string> heard = [];
        pet.OnLevelUpdate += _ => heard.Add("level");
        pet.OnExpUpdate += () => heard.Add("training");

        Assert.Equal(2, pet.GetNeedTrainExpValue());
        // Three trainings fill level 1: the pet rises to level 2, its training count returns to 0
        // and the satiety target grows from 100 to 105. The third training reports the new level
        // before it reports itself.
        for (var i = 0; i < 3; i++) pet.Train();

        Assert.Equal((2, 0, 3), (pet.Data.Level, pet.Data.CurrentTrainAmount, pet.Data.NeedTrainAmount));
        Assert.Equal(105, pet.Data.Satiety!.TargetValue);
        Assert.Equal(["training", "training", "level", "training"], heard);
        // The price is the factor times the level: 2.5 × 1 rounds to 2, and at level 2 it is
        // exactly 5.
        Assert.Equal(5, pet.GetNeedTrainExpValue());
        Assert.Equal(7, pet.Id);
    }

    /// <summary>
    /// Every product ends in a half and goes to the even neighbour: 2.5 gives 2, 7.5 gives 8, 3.5
    /// gives 4, and 2.5 × 3 = 7.5 gives 8. Rounding halves up would turn the first into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(7.5f, 1, 8)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(2.5f, 3, 8)]
    public void TrainingPricesRoundHalvesToEven(float koef, int level, int price)
    {
        var pet = NewPet(koef);
        pet.Data.Level = level;
        Assert.Equal(price, pet.GetNeedTrainExpValue());
    }

    [Fact]
    public void HungerStopsAtTheTargetAndFeedingNeverGoesBelowNothing()
    {
        var pet = NewPet();
        var satiety = pet.Data.Satiety!;
        // Long enough for hunger to reach its target of 100; the further 500 must not carry it
        // past.
        pet.Tick(18_000);
        Assert.True(satiety.IsCompleted);
        Assert.Equal(100, satiety.CurrentValue, 3);
        pet.Tick(500);
        Assert.Equal(100, satiety.CurrentValue, 3);

        pet.Feed(80);
        Assert.True(satiety.IsActive);
        // Sets a known hunger, so that feeding 50 would lead to -30 if nothing stopped it at 0.
        satiety.SetCurrent(20);
        pet.Feed(50);
        Assert.Equal(0, satiety.CurrentValue);
    }

    /// <summary>
    /// One star is added in each case. Five stars of Epic become one star of Legendary, with the
    /// quality reported before the stars. Legendary with five stars has nowhere to go, so nothing
    /// changes and no event is raised.
    /// </summary>
    [Theory]
    [InlineData(PetQuality.Epic, 4, PetQuality.Epic, 5, "stars")]
    [InlineData(PetQuality.Epic, 5, PetQuality.Legendary, 1, "quality stars")]
    [InlineData(PetQuality.Common, 3, PetQuality.Common, 4, "stars")]
    [InlineData(PetQuality.Legendary, 5, PetQuality.Legendary, 5, "")]
    public void AStarPastFivePromotesThePet(PetQuality quality, int stars, PetQuality newQuality, int newStars, string heard)
    {
        var pet = NewPet(quality: quality, stars: stars);
        List<string> events = [];
        pet.OnQualityChanged += _ => events.Add("quality");
        pet.OnStarsCountChanged += _ => events.Add("stars");

        pet.IncreaseStars(1);

        Assert.Equal((newQuality, newStars), (pet.Data.Quality, pet.Data.Stars));
        Assert.Equal(heard, string.Join(' ', events));
    }

    /// <summary>
    /// Both ends of the middle band belong to it: hunger from 10 to 50 gives 1, anything below 10
    /// gives 1.5, and anything above 50 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(9.9f, 1.5f)]
    [InlineData(10, 1f)]
    [InlineData(50, 1f)]
    [InlineData(50.1f, 0.5f)]
    public void FullnessFactorFollowsTheHunger(float hunger, float factor)
    {
        var pet = NewPet();
        pet.Data.Satiety!.SetCurrent(hunger, false);
        Assert.Equal(factor, pet.GetSatietyKoef());
    }

    /// <summary>
    /// A level 3 pet needs a happiness of 5, so the cases stand for 0.2, 0.4, 0.6, 0.8 and 1 of the
    /// need. The factor moves in bands: 0.4 and 0.6 share 0.5, and only the full need gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.3f)]
    [InlineData(2, 3, 0.5f)]
    [InlineData(3, 3, 0.5f)]
    [InlineData(4, 3, 0.7f)]
    [InlineData(5, 3, 1f)]
    public void HappinessFactorFollowsTheNeed(int happy, int level, float factor)
    {
        var pet = NewPet();
        (pet.Data.Happy, pet.Data.Level) = (happy, level);
        Assert.Equal(factor, pet.GetHappyKoef());
    }

    [Fact]
    public void HappinessNeededGrowsWithTheLevel()
    {
        var pet = NewPet();
        // The level is assigned inside the expression, and its comparison with 0 holds for all ten
        // levels. Because the query runs lazily, each need is read right after its own level is
        // set.
        var needs = Enumerable.Range(1, 10).Select(level => (pet.Data.Level = level) > 0 ? pet.GetNeedHappyValue() : 0);
        // The steps between levels are 2, 2, 3, 3, 4, 4, 5, 5 and 6, so each size of step serves
        // two levels before it grows.
        Assert.Equal([1f, 3, 5, 8, 11, 15, 19, 24, 29, 35], needs);
    }

    /// <summary>
    /// The chances are laid end to end from the rarest: Legendary takes the first 1, Epic the next
    /// 9 up to 10, Rare the next 20 up to 30, and Common the rest. A draw of 5 is thus Epic and one
    /// of 25 Rare.
    /// </summary>
    [Theory]
    [InlineData(0.5f, PetQuality.Legendary)]
    [InlineData(5, PetQuality.Epic)]
    [InlineData(25, PetQuality.Rare)]
    [InlineData(50, PetQuality.Common)]
    [InlineData(0, PetQuality.Legendary)]
    public void BoxQualitiesAreTakenOffFromTheRarest(float draw, PetQuality quality)
    {
        var box = new PetBoxConfig { CommonStr = "70;1-2", RareStr = "20", EpicStr = "9", LegendaryStr = "1" };
        // The chances are given as strings, so they must be parsed before the box is drawn from.
        box.OnParsed();
        Assert.Equal(quality, new PetBoxRewardHandler(box, new BalanceConfig()).DrawQuality(draw));
    }

    [Fact]
    public void TheTutorialIsAskedBackOnlyWhileItIsNeitherFinishedNorPlaying()
    {
        var flags = new GameFlags(new MemoryStore());
        var tutorial = new FakeTutorial();
        // The handler does its work in the constructor, so creating it is the whole call. Only
        // this first one may start the tutorial; the second finds it running, and the third finds
        // it finished.
        _ = new PetsRestartTutorialHandler(flags, tutorial);
        tutorial.Running = PetsRestartTutorialHandler.TUTORIAL_ID;
        _ = new PetsRestartTutorialHandler(flags, tutorial);
        flags.Set(GameFlag.PetsTutorialNewFinished);
        tutorial.Running = 0;
        _ = new PetsRestartTutorialHandler(flags, tutorial);

        Assert.Equal([(1100, 6)], tutorial.Started);
    }

    /// <summary>
    /// Records the calls to StartTutorial and answers IsRunning from a number the test sets; the
    /// other methods do nothing.
    /// </summary>
    private sealed class FakeTutorial : ITutorial
    {
        public int Running { get; set; }
        public List<(int, int)> Started { get; } = [];

        public void InitSceneObjects() { }

        public void StartTutorial(int tutorialId, int stepId = 0) => Started.Add((tutorialId, stepId));

        public void OnAction(GameEvents eventType, params object?[] parameters) { }

        public void AddInQueue(int tutorialId, int stepId = 0) { }

        public void Reserve(int tutorialId, int stepId) { }

        public bool IsRunning(int tutorialId) => Running == tutorialId;
    }
}
