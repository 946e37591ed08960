namespace Brassvale.Game.Progression;

public interface IBadgeFactory
{
    /// <summary>Redraws the first badge of a type, or all of them for <see cref="BadgeNotificationType.None"/>.</summary>
    void UpdateBadges(BadgeNotificationType type = BadgeNotificationType.None);
}
