namespace Brassvale.Game.MiniGame;

/// <summary>One piece of the street, with the people who stand along it.</summary>
public sealed class RunnerChunkView : BaseView
{
    public IReadOnlyList<RunnerBackCharView> CharactersInChunk => FindAll<RunnerBackCharView>(includeInactive: true);

    public void AddLocalPosition(Vector3 delta) => LocalPosition += delta;
}
