namespace Brassvale.Game.Actors;

/// <summary>The puff of dust where a blow lands.</summary>
public sealed class HitCloudFx : BaseFx
{
    private const float Seconds = 2;

    private Action<HitCloudFx>? _callback;

    public override void Init() => InvokeSystem.StartInvoke(Remove, Seconds);

    public void SetCallback(Action<HitCloudFx> callback) => _callback = callback;

    private void Remove() => _callback?.Invoke(this);
}
