namespace Brassvale.Game.MiniGame;

/// <summary>After a won chase a police car pulls up beside the one caught, and its officers step out and aim.</summary>
public sealed class RunnerCarView : BaseView, IInitSceneObjects
{
    private static readonly Vector3 Arrival = new(1.2f, 0, 10);
    private const float StopAhead = 6, DriveSeconds = 2, Delay = 0.5f;

    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly RunnerGameCharacterSystem _characters = null!;
    [Inject] private readonly CameraTargetGroup _group = null!;

    public required RunnerCopView[] Cops { get; init; }
    public required Node[] Points { get; init; }
    public required Node EndPoint { get; init; }
    public bool Arrived { get; private set; }

    public void InitSceneObjects()
    {
        Init();
        foreach (var cop in Cops) cop.Active = false;
        Active = false;
        _game.OnGameEnded += OnGameEnded;
    }

    /// <summary>Sends the runners to the end point; an animation of the scene may call it.</summary>
    public void DelayCharactersMoved()
    {
        foreach (var runner in _characters.GetCharacters()) runner.MoveToEndPoint(EndPoint.Position);
    }

    private void OnGameEnded()
    {
        _game.OnGameEnded -= OnGameEnded;
        if (_game.IsCompleted) InvokeSystem.StartInvoke(DriveIn, Delay);
    }

    private void DriveIn()
    {
        if (IsDestroyed || _characters.GetCriminalTransform() is not { } criminal) return;
        var caught = criminal.Position;
        Active = true;
        Position = caught + Arrival;

        // The closing shot widens to take the car in as it pulls up.
        _group.AddMember(this, 1, 1.5f);
        Tweens.To(() => Position.Z, z => Position = Position with { Z = z }, caught.Z + StopAhead, DriveSeconds, this)
            .SetEase(Ease.OutBack);
        Tweens.Sequence(this).AppendInterval(0.7f)
            .Append(this.TweenLocalRotate(Vector3.Zero, 1.2f))
            .Append(this.TweenLocalRotate(new Vector3(-15, 0, 0), 0.3f))
            .Append(this.TweenLocalRotate(Vector3.Zero, 0.1f))
            .SetEase(Ease.OutQuart).OnComplete(CallCops);
    }

    private void CallCops()
    {
        Arrived = true;
        if (_characters.GetCriminalTransform() is not { } criminal) return;
        var look = criminal.Position + criminal.Forward * 0.5f;
        for (var i = 0; i < Cops.Length && i < Points.Length; i++)
        {
            Cops[i].Init();
            Cops[i].Active = true;
            Cops[i].InitializeCop(Points[i], look);
        }
    }
}
