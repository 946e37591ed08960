/*
 * Slides the screen down when someone takes the point and reveals a randomly picked mesh on it
 * once it arrives; when they leave, the picture goes first and the screen slides back.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A screen that comes down in front of whoever steps in, and shows what they carry.</summary>
public sealed class XrayRoomItemView : OccupiedItemView
{
    private const float SlideSeconds = 1;

    private float _restingHeight;

    public required Node Screen { get; init; }
    public required MeshRenderer ScreenPicture { get; init; }
    public required IReadOnlyList<Mesh> Pictures { get; init; }
    public Node? Vfx { get; init; }

    public override void Init()
    {
        // Noted before any slide has moved the screen, as this is the height OnLeave returns it
        // to.
        _restingHeight = Screen.Position.Y;
        base.Init();
    }

    protected override void OnEnter(CharacterView character)
    {
        Vfx?.Active = true;
        ScreenPicture.Mesh = Pictures[Rng.Cosmetic.Next(Pictures.Count)];
        // The 0 is a height in the space of Position, not an offset from the resting height.
        Slide(0).OnComplete(() => ScreenPicture.Node.Active = true);
    }

    protected override void OnLeave(CharacterView character)
    {
        Vfx?.Active = false;
        ScreenPicture.Node.Active = false;
        Slide(_restingHeight);
    }

    private Tween Slide(float height)
    {
        // Stops a slide still under way, so that two tweens do not pull the screen to different
        // heights.
        Screen.KillTweens();
        return Screen.TweenMove(Screen.Position with { Y = height }, SlideSeconds);
    }
}
