namespace Brassvale.Game.Cards;

/// <summary>A box, centred on the node, that reports the characters who walk into it.</summary>
public sealed class OrderCardCharacterTrigger : BaseView
{
    public event Action<CharacterView>? OnTriggerEntered;

    public Vector3 Size { get; init; } = new(1.2f, 1, 1.2f);

    public override void Init()
    {
        base.Init();
        if (Get<TriggerVolume>() is null) Attach(new TriggerVolume(Vector3.Zero, Size)).Entered += OnEntered;
    }

    private void OnEntered(Node node)
    {
        if (node is CharacterView character) OnTriggerEntered?.Invoke(character);
    }
}
