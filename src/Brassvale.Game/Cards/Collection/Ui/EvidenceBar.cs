namespace Brassvale.Game.Cards;

/// <summary>The day's evidence points on a bar, with a marker for every threshold.</summary>
public sealed partial class EvidenceBar : BaseUIView
{
    private readonly List<CollectionProgressRewardItem> _markers = [];

    public void Init(List<CollectionProgressRewardData> ladder)
    {
        foreach (var step in ladder)
            _markers.Add(PlaceMarker(new CollectionProgressRewardItem(step), (float)step.Points / ladder[^1].Points));
    }

    public CollectionProgressRewardItem? MarkerOf(CollectionProgressRewardData step) =>
        _markers.Find(marker => marker.Data == step);

    /// <summary>Opens the markers up to that many points and closes the others.</summary>
    public void ShowReached(float points)
    {
        foreach (var marker in _markers)
            if (points >= marker.Data.Points) marker.Unlock();
            else marker.Lock();
    }

    public void ShowTotal(float points) => _total.Text = $"x{(int)points}";
}
