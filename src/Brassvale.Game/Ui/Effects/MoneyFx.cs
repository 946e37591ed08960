namespace Brassvale.Game.Ui;

/// <summary>A fountain of banknotes, or of whatever else was collected.</summary>
public sealed class MoneyFx() : BaseFx(0.4f, Bursts.Fountain(Banknote, 9), Bursts.Sparkles(6))
{
    private const string Banknote = "Soft";

    /// <summary>Null is the usual banknote.</summary>
    public void ChangeFxMaterial(Sprite? fxMat) => Emitters[0].SpriteName = fxMat?.Name ?? Banknote;
}

public sealed class MoneyFxFactory(Pool<MoneyFx> pool) : TimedFxFactory<MoneyFx>(pool)
{
    public void SpawnWithDifferentMat(Node transform, Sprite? fxMaterial)
    {
        var effect = Take(transform);
        effect.ChangeFxMaterial(fxMaterial);
        effect.Show(transform);
    }

    protected override void Prepare(MoneyFx effect, Node? target) => effect.ChangeFxMaterial(null);
}
