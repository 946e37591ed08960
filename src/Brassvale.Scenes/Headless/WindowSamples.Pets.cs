/*
 * Opens the pet windows, most of them in a game that WithPets has stocked first. It returns the
 * game it was given, so a sample can open a window on it or pick pets from it. The box and new-pet
 * samples need no stock and pass fixed ids or rewards instead.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void PetsWindowNew(HeadlessGame game) => WithPets(game).Open<PetsWindowNew>();

    private static void PetInfoWindow(HeadlessGame game) => WithPets(game).Open<PetInfoWindow>();

    private static void PetsWindow(HeadlessGame game) => WithPets(game).Open<PetsWindow>();

    private static void MissionPetsSelectWindow(HeadlessGame game)
    {
        var missions = WithPets(game).Open<PetsMissionsWindow>();
        // The selection window takes one of the mission window's cards, so the mission window has
        // to be opened first and have at least one.
        game.Open<MissionPetsSelectWindow>(missions.Cards[0]);
    }

    private static void MergePetsWindow(HeadlessGame game) => game.Open<MergePetsWindow>(WithPets(game).Get<PetSystem>().Pets[0]);

    private static void PetMergeSuccessWindow(HeadlessGame game)
    {
        var pets = WithPets(game).Get<PetSystem>().Pets;
        // The merged pet and the two used up for it are separate entries, so at least three pets
        // are needed. In a game that had none and keeps them in the order added, these are the
        // three with id 1.
        game.Open<PetMergeSuccessWindow>(pets[0], new[] { pets[1], pets[2] });
    }

    private static void PetBoxInfoWindow(HeadlessGame game) =>
        game.Open<PetBoxInfoWindow>(game.Get<IInAppSystem>().GetInAppById(PetsBoxWindow.BoxProducts[1]));

    private static void PetBoxOpeningWindow(HeadlessGame game)
    {
        List<Reward> rewards = [new(GameParamType.PetPoint, 40), new RewardItemPet(4, 1, PetQuality.Epic, 3)];
        game.Open<PetBoxOpeningWindow>(rewards, GameParamType.PetBox3);
        // The tap comes once the window is open with its rewards, and the run after it gives the
        // opening 2.5 seconds to play.
        game.Click(game.Window<PetBoxOpeningWindow>().TapButton);
        game.Run(2.5f);
    }

    private static void NewPetWindow(HeadlessGame game) => game.Open<NewPetWindow>(3);

    /// <summary>Four pets, three of them alike, with food, equipment and points to spend.</summary>
    private static HeadlessGame WithPets(HeadlessGame game)
    {
        var pets = game.Get<PetSystem>();
        foreach (var id in new[] { 1, 1, 1, 3 }) pets.AddPet(id);
        pets.AddExp(120);
        // Each pair is an item id and its amount, so (1, 6) adds six of item 1.
        foreach (var (id, amount) in new[] { (1, 6), (2, 3), (3, 1), (5, 1), (7, 1) }) game.Get<PetInventorySystem>().AddItem(id, amount);
        game.Run(1);
        return game;
    }
}
