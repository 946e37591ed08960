/*
 * Starts its tutorial from step 1 when level 1 is being played and the room's flag is not yet set,
 * with that flag as the memory of it.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Explains the cells the first time their queue overflows.</summary>
public sealed class BlockCSoftTutorial(GameFlags flags, ITutorial tutorial, LevelSystem levels) : SoftTutorialBase
{
    public const int TutorialId = 120;

    public override void Start()
    {
        if (!flags.Has(GameFlag.TycoonRoom4Opened) && levels.GetLevelId() == 1)
        {
            // Set before the tutorial starts, so a repeated Start finds the flag and does nothing.
            flags.Set(GameFlag.TycoonRoom4Opened);
            tutorial.StartTutorial(TutorialId, 1);
        }

        base.Start();
    }
}
