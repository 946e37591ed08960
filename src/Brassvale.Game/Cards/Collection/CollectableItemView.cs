namespace Brassvale.Game.Cards;

/// <summary>A piece of evidence lying on the map.</summary>
public sealed class CollectableItemView : BaseView
{
    public const string Template = "Prefabs/CollectableItemView";

    [Inject] private readonly CollectionSystem _collection = null!;
    [Inject] private readonly SignaturesFxFactory _effects = null!;
    [Inject] private readonly SoundSystem _sound = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private int _id;

    public void Init(int id)
    {
        _id = id;
        foreach (var target in FindAll<ButtonCollider>())
        {
            // Known as the view of its target, so that a tutorial can make it the one thing to tap.
            target.Init(this);
            target.OnClick -= OnTapped;
            target.OnClick += OnTapped;
        }
    }

    public void Collect()
    {
        if (!Active) return;
        _effects.Spawn(this);
        _collection.RemoveItemView(this);
        _collection.AddItem(_id);
        _sound.PlaySound(GameSoundType.CollectFromGround);
        var listener = _flags.Has(GameFlag.TutorialRunning) ? AppEventType.Tutorial : AppEventType.Tasks;
        AppEventProvider.TriggerEvent(listener, GameEvents.CollectSignatureItem);
    }

    private void OnTapped(ButtonCollider target) => Collect();
}
