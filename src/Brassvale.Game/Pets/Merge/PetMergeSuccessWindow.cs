/*
 * Performs the merge inside Open and then plays its result. Open notes the old quality and star
 * count, merges, and gives the stars the look they have before the animation, which OnOpened
 * starts. A plain merge grows one star, while a quality rise shrinks the row and goes on to
 * OnStatChange. Both ways lead to OnAnimationFinished, which makes the continue button usable.
 */
namespace Brassvale.Game.Pets;

/// <summary>Carries out a merge as it opens, then shows the new star grow in, or the stars give way to a new quality.</summary>
public sealed partial class PetMergeSuccessWindow : PetShowcaseWindow
{
    [Inject] private readonly PetsMergeSystem _merge = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private Pet? _target;
    private Pet[] _resources = [];
    private bool _isRarityUpgrade;
    private Tween? _sequence;
    private string _tapToContinue = "";

    public bool IsRarityUpgrade => _isRarityUpgrade;
    public IReadOnlyList<UiImage> StarIcons => _stars;

    public override void UpdateLocalization()
    {
        _tapToContinue = "TAP_TO_CONTINUE".ToLocalized();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        // Needs a target and at least two pets to give up; with anything else the window closes
        // and nothing is merged.
        if (list is not [Pet target, Pet[] { Length: >= 2 } resources, ..])
        {
            Close();
            return;
        }

        _sequence?.Kill();
        (_target, _resources) = (target, resources);
        _name.Text = PetLooks.Name(target.Id).ToLocalized();
        // Read before MergePets, which changes the target: the old star count tells whether this
        // merge raises the quality, and the old quality's name and colour stay up until
        // OnStatChange.
        _isRarityUpgrade = target.Data.Stars == _balance.DefaultBalance.PetsMaxStars;
        _rarity.Text = PetLooks.QualityToken(target.Data.Quality).ToLocalized();
        _rarity.Color = ColorOf(target.Data.Quality);
        _merge.MergePets(target, resources);
        var stars = target.Data.Stars;
        for (var i = 0; i < _stars.Count; i++)
        {
            _stars[i].Active = i < stars || _isRarityUpgrade;
            // From 3 stars to 4, icons 0 to 2 are full, icon 3 is active at scale 0 ready to grow,
            // and later icons are hidden. On a quality rise all start full.
            _stars[i].Scaled(i < stars - 1 || _isRarityUpgrade ? 1 : 0);
        }

        Icon.SpriteName = target.Picture();
        ContinueButton.SetInteractable(false);
        ContinueButton.SetText("");
        base.Open(list);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        StartAnimation();
    }

    public override void Close()
    {
        _sequence?.Kill(complete: true);
        _sequence = null;
        base.Close();
    }

    private void StartAnimation()
    {
        if (_target is not { } target) return;
        var half = Half;
        if (!_isRarityUpgrade)
        {
            // The new star is the last one held, so 4 stars give index 3; the clamp keeps the
            // index inside the list.
            var star = _stars[Math.Clamp(target.Data.Stars - 1, 0, _stars.Count - 1)];
            _sequence = Tweens.Sequence(this).AppendInterval(_delayBeforeStatsChange)
                .Append(star.TweenScale(1, half).SetEase(Ease.OutBack)).AppendInterval(0.5f).OnComplete(OnAnimationFinished);
            return;
        }

        var shrink = Tweens.Sequence(this).AppendInterval(_delayBeforeStatsChange);
        foreach (var star in _stars) shrink.Join(star.TweenScale(0, half));
        _sequence = shrink.OnComplete(OnStatChange);
    }

    private void OnStatChange()
    {
        var quality = _target!.Data.Quality;
        var (from, to) = (_rarity.Color, ColorOf(quality));
        _rarity.Text = PetLooks.QualityToken(quality).ToLocalized();
        // The shrunken stars are hidden and only one comes back, index 2 or the last if there are
        // fewer, growing from scale 0.
        foreach (var star in _stars) star.Active = false;
        var middle = _stars[Math.Min(2, _stars.Count - 1)];
        middle.Active = true;
        _sequence = Tweens.Sequence(this)
            .Append(Tweens.Value(0, 1, Half, t => _rarity.Color = Color.Lerp(from, to, t)))
            .Join(middle.TweenScale(1, Half).SetEase(Ease.OutBack)).AppendInterval(0.5f).OnComplete(OnAnimationFinished);
    }

    private static float Half => _tweenTime / 2;

    private void OnAnimationFinished()
    {
        _sequence = null;
        ContinueButton.SetInteractable(true);
        ContinueButton.SetText(_tapToContinue);
    }
}
