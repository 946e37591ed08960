/*
 * Keeps the clerk hidden until the desk unlocks, then seats him with the chosen skin, and hides
 * him again on Lock. The two Play methods switch him between the seat's animation and the idle
 * one.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A registration desk with a clerk who is only scenery.</summary>
public sealed class RegistrationClerkItemView : TycoonItemView
{
    public required PointView SeatPoint { get; init; }
    public required CharacterViewBase Clerk { get; init; }
    public CharacterSkin Skin { get; init; }
    public string? IdleKey { get; init; }

    public override void Init()
    {
        Clerk.Hide();
        base.Init();
    }

    public override void Unlock()
    {
        base.Unlock();
        Seat(Clerk, Skin, SeatPoint);
    }

    public override void Lock()
    {
        Clerk.Hide();
        base.Lock();
    }

    public void PlayWorkClerkAnimation() => Clerk.Animate(SeatPoint.AnimationHash);

    public void PlayIdleClercAnimation() => Clerk.Animate(IdleKey);
}
