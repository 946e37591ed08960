/*
 * Holds the animation names that furniture gives to its spots, and the seat and desk heights that
 * drawing code uses, so that poses and meshes share one set of values instead of repeating them.
 */
namespace Brassvale.Scenes;

/// <summary>The animations that people play on furniture.</summary>
public static class Stances
{
    public const float SeatHeight = 0.14f;
    public const float DeskHeight = 0.24f;

    public const string Sit = "seat";
    public const string Typing = "typing";
    public const string Eat = "eating";
    public const string Phone = "phoning";
    public const string Talk = "talk";
    public const string Shoot = "shooting";
    public const string Sulk = "seat sad";
    public const string Answer = "seat talk";
    public const string Relax = "relax";
    public const string Toilet = "toilet";
    public const string Point = "pointing";
    public const string Wait = "wait";
}
