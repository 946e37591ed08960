namespace Brassvale.Desktop.Tests;

/// <summary>What a player's timing or the game's own events do to a tutorial at one of its steps.</summary>
internal enum Disturbance
{
    /// <summary>Played as shown and nothing else; it also finds the steps at which the tutorial stands.</summary>
    None,

    /// <summary>The window minimised for 5 s as the step begins.</summary>
    ShortMinimise,

    /// <summary>For 11 s, longer than the gap that counts as time away.</summary>
    LongMinimise,

    /// <summary>For five minutes.</summary>
    LongestMinimise,

    /// <summary>No frame for 30 s after the step's first: the window's clock reports so long a gap as time away.</summary>
    FrameGap,

    /// <summary>Each window that comes up is closed by its X on the frame that it shows, once.</summary>
    CloseAtOnce,

    /// <summary>Each window that comes up is closed by its X while it still opens, once.</summary>
    CloseWhileOpening,

    /// <summary>Every press pressed again two frames later, as a desktop player's double click.</summary>
    DoublePress,

    /// <summary>The window resized from 450x800 to 1280x800 and back, one way at each step.</summary>
    Resize,

    /// <summary>The wheel opened from the HUD and spun at each step, where it opens, and its box opened.</summary>
    WheelPrize,

    /// <summary>A message arrives at each step and is claimed, where the mailbox opens.</summary>
    MailClaim,

    /// <summary>A rank earned at the step: one row for each step.</summary>
    RankUp,

    /// <summary>The game killed at the step and started again on save.db: one row for each save that the steps leave.</summary>
    Kill,

    /// <summary>Killed at the step with save.db lost, so that the next start takes the save's copy.</summary>
    KillToCopy,
}

internal static class Disturbances
{
    /// <summary>Those that are played at one step a row, from a game replayed to it; the others come at every step of one playthrough.</summary>
    public static bool IsAtOneStep(this Disturbance disturbance) => disturbance is Disturbance.RankUp or Disturbance.Kill or Disturbance.KillToCopy;
}
