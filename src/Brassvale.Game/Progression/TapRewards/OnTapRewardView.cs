/*
 * Shows one pooled find from InitView to Despawn. InitView stores the data and plays the show
 * clip, whose end starts the idle clip. A tap then raises OnViewTaped and despawns, while a hide
 * clip despawns at its end. While _animating is set, taps and new show or hide requests are
 * ignored.
 */
namespace Brassvale.Game.Progression;

/// <summary>A find on the map that pays when it is tapped.</summary>
public sealed class OnTapRewardView : BaseView
{
    private readonly ButtonCollider _button;
    private readonly ClipPlayer _player;
    private readonly Node _pivot;
    private readonly MeshRenderer _renderer;
    private bool _animating;
    private bool _showing;

    public OnTapRewardView()
    {
        Attach(new Collider(new Vector3(0, 0.3f, 0), new Vector3(0.7f), 10));
        _button = Attach(new ButtonCollider());
        _player = Attach(new ClipPlayer());
        _player.Ended += _ => OnAnimationFinished();
        _pivot = Add(new Node("Pivot"));
        _renderer = _pivot.Add(new Node("Mesh")).Attach(new MeshRenderer());
    }

    public event Action<OnTapRewardView>? OnViewTaped;
    public event Action<OnTapRewardView>? OnViewDespawn;

    public OnTapRewardData? Data { get; private set; }

    public void InitView(OnTapRewardData? data)
    {
        // Data doubles as the in-use mark: only a view without it accepts a find, and Despawn
        // clears it for reuse.
        Active = data != null && Data is null;
        if (!Active) return;
        Data = data!;
        _renderer.Mesh = Data.ViewConfig.ViewMesh;
        _renderer.Node.LocalScale = Data.ViewConfig.Scale;
        _button.OnClick += OnTap;
        Init();
        PlayAnimation(showing: true);
    }

    public void PlayAnimation(bool showing)
    {
        if (_animating || Data?.ViewConfig is not { } look) return;
        (_animating, _showing) = (true, showing);
        Play(showing ? look.ShowAnimation : look.HideAnimation);
    }

    private void OnAnimationFinished()
    {
        // An idle clip that ends is ignored here, since it plays with _animating false.
        if (!_animating) return;
        _animating = false;
        if (_showing) Play(Data!.ViewConfig.IdleAnimation);
        else Despawn();
    }

    private void Play(Func<Node, Clip> build)
    {
        var clip = build(_pivot);
        if (_player.Find(clip.Name) is null) _player.Add(clip);
        _player.Play(clip.Name);
    }

    private void OnTap(ButtonCollider button)
    {
        if (_animating) return;
        // Raised before Despawn, because the listener reads Data, which Despawn sets to null.
        OnViewTaped?.Invoke(this);
        Despawn();
    }

    private void Despawn()
    {
        _button.OnClick -= OnTap;
        Data = null;
        OnViewDespawn?.Invoke(this);
        Active = false;
    }
}
