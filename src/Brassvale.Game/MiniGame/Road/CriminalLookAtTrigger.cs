/*
 * Keeps a list of the roadblock officers inside its collider, fed by the enter and exit events,
 * and turns each of them to the target on every Tick. Init hooks the events, and SetTargetCriminal
 * hangs the volume on the runner so that it moves along. Without a live target, Tick leaves the
 * officers as they are.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>A volume that travels with the one who flees; the roadblock officers inside it turn their heads after them.</summary>
public sealed class CriminalLookAtTrigger : BaseView
{
    private readonly List<RunnerBackCharView> _charsInTrigger = [];
    private Node? _criminalTransform;

    public required TriggerVolume Collider { get; init; }
    public IReadOnlyList<RunnerBackCharView> CharsInTrigger => _charsInTrigger;
    public bool HasCriminal => _criminalTransform is { IsLive: true };

    public override void Init()
    {
        Collider.Entered += OnEntered;
        Collider.Exited += OnExited;
    }

    public void SetTargetCriminal(Node criminal)
    {
        _criminalTransform = criminal;
        SetParent(criminal, keepWorldPlacement: false);
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void Tick()
    {
        if (_criminalTransform is not { IsLive: true } criminal) return;
        foreach (var cop in _charsInTrigger) cop.LookAt(criminal);
    }

    private void OnEntered(Node node)
    {
        // Passers-by are ignored, and an officer is listed once even if entering is reported
        // twice, so a single exit removes them.
        if (node.Find<RunnerBackCharView>() is { CharacterType: RunnerBackCharType.RoadblockCop } cop && !_charsInTrigger.Contains(cop))
            _charsInTrigger.Add(cop);
    }

    private void OnExited(Node node)
    {
        if (node.Find<RunnerBackCharView>() is { } view) _charsInTrigger.Remove(view);
    }
}
