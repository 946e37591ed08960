namespace Brassvale.Game.Tests;

internal static class PetPlay
{
    public static PetSystem Pets(this HeadlessGame game) => game.Get<PetSystem>();

    /// <summary>A player who has just reached the rank that brings the first pet.</summary>
    public static HeadlessGame WithFirstPet()
    {
        var game = HeadlessGame.Start();
        game.SetRank(14);
        return game;
    }

    /// <summary>Closes whatever greets the player first, such as the welcome back.</summary>
    public static T OpenFromHud<T>(this HeadlessGame game) where T : BaseWindow
    {
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.PetsButton)!.Button!);
        return game.Window<T>();
    }

    /// <summary>Stack windows that hand over to each other wait a moment between them.</summary>
    public static T Then<T>(this HeadlessGame game) where T : BaseWindow
    {
        game.Run(1);
        var window = game.Window<T>();
        Assert.True(game.ShownWindows.Contains(window),
            $"{typeof(T).Name} is not open; shown: {string.Join(", ", game.ShownWindows.Select(w => w.Name))}; {string.Join(" | ", game.TakeErrors())}");
        return window;
    }
}
