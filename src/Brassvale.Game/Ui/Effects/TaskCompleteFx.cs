namespace Brassvale.Game.Ui;

/// <summary>Twinkles over a finished task's row.</summary>
public sealed class TaskCompleteFx : BaseUIView
{
    private readonly UiParticles _twinkle;

    public TaskCompleteFx() => this.At(Anchors.Center).With(_twinkle = Bursts.Twinkle(default));

    public void ShowIn(UiNode row)
    {
        row.Add(this);
        _twinkle.Area = row.Size;
        _twinkle.Play();
    }

    protected override void OnEnable()
    {
        if (Parent is UiNode row) ShowIn(row);
    }
}

public sealed class TaskCompleteFxFactory(Pool<TaskCompleteFx> pool)
{
    public TaskCompleteFx Spawn(UiNode rt)
    {
        var effect = pool.Spawn();
        effect.ShowIn(rt);
        return effect;
    }

    public void Remove(TaskCompleteFx? fx)
    {
        if (fx != null) pool.Despawn(fx);
    }
}
