namespace Brassvale.Game.Events;

/// <summary>A burst of event tokens where a prisoner has paid them.</summary>
public sealed class EliteTokensFx() : BaseFx(0.6f, Bursts.Fountain(nameof(GameParamType.EliteTokens), 5), Bursts.Sparkles(4))
{
    /// <summary>The icon that the burst throws.</summary>
    public void SetSprite(string sprite) => Emitters[0].SpriteName = sprite;
}
