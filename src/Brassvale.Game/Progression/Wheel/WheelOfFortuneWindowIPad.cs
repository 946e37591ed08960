namespace Brassvale.Game.Progression;

/// <summary>The wheel laid out for tablets. It spins and grants in silence.</summary>
public sealed class WheelOfFortuneWindowIPad : WheelOfFortuneWindow
{
    protected override bool PlaysSounds => false;
}
