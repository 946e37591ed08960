/*
 * Builds a row of street pieces from one visual config and recycles them during the chase. Init
 * has to come first, as it fills the list the other methods work on; after that FakeSpeedMove
 * slides the whole holder while UpdateChunkPositions moves single pieces within it.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>An endless street of ten pieces: it slides back under the runners, and pieces left behind go to the front.</summary>
public sealed class RunnerChunksHolder : BaseView
{
    private const int PieceCount = 10;

    [Inject] private readonly RunnerConfig _runnerConfig = null!;

    private readonly List<RunnerChunkView> _chunks = [];
    private int _chunksCount;
    private int _configId = 1;

    public float ChunkSize { get; init; } = 40;
    public IReadOnlyList<RunnerChunkView> Chunks => _chunks;
    public int ConfigId => _configId;

    public void Init(int visualId)
    {
        _configId = visualId >= 2 ? visualId : 1;
        foreach (var child in Children.ToList()) child.Destroy();
        _chunks.Clear();
        var templates = _runnerConfig.GetEnvironmentChunksByLvlId(_configId);
        // Without templates the street stays empty, and the other methods simply find no pieces.
        if (templates is not { Count: > 0 }) return;

        while (_chunks.Count < PieceCount)
        {
            // Templates repeat in turn: with three of them, the fourth piece uses the first again.
            var chunk = (RunnerChunkView)Templates.Instantiate(templates[_chunks.Count % templates.Count]);
            Add(chunk);
            chunk.LocalPosition = new Vector3(0, 0, _chunks.Count * ChunkSize);
            chunk.LocalRotation = MathX.Yaw(90);
            chunk.Init();
            _chunks.Add(chunk);
        }

        _chunksCount = _chunks.Count;
    }

    /// <summary>Moves the street along its own forward axis.</summary>
    public void FakeSpeedMove(float speed) => LocalPosition += Forward * (speed * Time.Delta);

    public void UpdateChunkPositions(Vector3 playerPosition)
    {
        // Positions are compared in the world, hence the scale. At size 40 and scale 1, a piece
        // more than 80 behind jumps 400 ahead, the length of all ten.
        var behind = ChunkSize * LocalScale.X * 2;
        foreach (var chunk in _chunks)
            if (chunk.Position.Z < playerPosition.Z - behind)
                chunk.AddLocalPosition(new Vector3(0, 0, ChunkSize * _chunksCount));
    }

    public List<RunnerBackCharView> GetCharactersFromChunks() => [.. _chunks.SelectMany(chunk => chunk.CharactersInChunk)];
}
