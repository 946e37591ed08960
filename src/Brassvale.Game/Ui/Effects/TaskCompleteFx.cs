namespace Brassvale.Game.Ui;

/// <summary>Twinkles round the edges of a finished task's row.</summary>
public sealed class TaskCompleteFx : BaseUIView
{
    // How far past the row's edges the sparkles reach.
    private static readonly Vector2 Rim = new(90, 60);

    private readonly UiParticles _twinkle;

    public TaskCompleteFx() => this.At(Anchors.Center).With(_twinkle = Bursts.Twinkle(default));

    public void ShowIn(UiNode row)
    {
        // Behind the card, so that only the sparkles round its edges show and none lies on the text.
        row.Add(this).SetAsFirstSibling();
        (_twinkle.Area, _twinkle.Rate) = (row.Size + Rim, 12);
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
