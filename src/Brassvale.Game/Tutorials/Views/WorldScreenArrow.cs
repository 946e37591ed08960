namespace Brassvale.Game.Tutorials;

/// <summary>An arrow over someone walking, which keeps to them.</summary>
public sealed class WorldScreenArrow() : BaseTutorialArrow("TutorialArrowFollow")
{
    public void Show(Node target) => Show(target, resetPosition: true);
}
