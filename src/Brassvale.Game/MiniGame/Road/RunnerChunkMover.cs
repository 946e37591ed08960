namespace Brassvale.Game.MiniGame;

/// <summary>Slides the street by the chase's speed and brings the pieces behind the officer round to the front.</summary>
public sealed class RunnerChunkMover(RunnerChunksHolder holder, RunnerGameSpeedSystem speed, RunnerGameCharacterSystem characters)
    : ITickableSystem, IInitSceneObjects
{
    private const float _speedModifier = 2;

    private Node? _wardenTransform;

    public void InitSceneObjects() => _wardenTransform = characters.GetPlayerTransform();

    public void Tick(float deltaTime)
    {
        holder.FakeSpeedMove(1 - MathF.Exp(_speedModifier * speed.CurrentSpeed));
        if (_wardenTransform is { IsLive: true } warden) holder.UpdateChunkPositions(warden.Position);
    }
}
