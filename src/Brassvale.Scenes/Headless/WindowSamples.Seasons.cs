/*
 * Moves season or challenge progress on first, then closes what is open so that the window seen at
 * the end starts from the new state.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    // A season some ranks on, with the first free reward taken.
    private static void BattlePassWindow(HeadlessGame game)
    {
        var points = game.Get<BattlePassSystem>().GetProgress();
        // Only the first pass carries points; the other three call Change with 0.
        for (var i = 0; i < 4; i++) points.Change(i == 0 ? 330 : 0);
        var window = game.Open<BattlePassWindow>();
        window.RewardItems[0].GetBaseItem().ClaimButton.SimulateClick();
        game.CloseWindows();
        game.Open<BattlePassWindow>();
    }

    private static void SevenDayChallengeWindow(HeadlessGame game)
    {
        game.Get<SevenDayChallengeSystem>().GetProgress()?.Change(240);
        game.CloseWindows();
        game.Open<SevenDayChallengeWindow>();
    }
}
