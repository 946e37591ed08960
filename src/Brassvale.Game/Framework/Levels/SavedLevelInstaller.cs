namespace Brassvale.Game.Framework;

/// <summary>
/// A level that keeps a save: a station or an event location. Its start windows open with its interface, and the
/// resource bubbles still in flight go when it is reset.
/// </summary>
public abstract class SavedLevelInstaller : BaseLevelInstaller
{
    public override void InitLevelUI()
    {
        base.InitLevelUI();
        Windows.OpenStartWindows();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        Container.Resolve<ResourceBubbleFactory>().ResetBeforeLoadLevel();
    }
}
