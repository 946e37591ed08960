namespace Brassvale.Game.Ui;

/// <summary>Stars round a character whose card was upgraded. Its owner ticks it.</summary>
public sealed class CharacterLevelUpFx() : BaseFx(0.3f, Bursts.Rising("ArrowUp", 5), Bursts.Fountain("Star", 7), Bursts.Sparkles(10))
{
    private Node? _followed;

    public void ShowWithFollow(Node? parent)
    {
        if (parent is null) return;
        _followed = parent;
        Show(parent.Position);
    }

    public void Tick()
    {
        if (_followed != null) Position = _followed.Position;
    }

    public void ResetFollowParent() => _followed = null;
}
