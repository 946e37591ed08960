namespace Brassvale.Scenes;

internal enum Joint { Trunk, Head, LeftArm, RightArm, LeftLeg, RightLeg, Count }

/// <summary>A person's pose in plain words. Angles are degrees, and each call adds to what is there.</summary>
internal readonly ref struct Posture(Span<JointPose> pose, float progress)
{
    private const float SeatHeight = 0.14f;

    private readonly Span<JointPose> _pose = pose;
    private readonly float _progress = progress;

    /// <summary>Swings between -1 and 1, a whole number of times in a clip.</summary>
    public float Wave(int times, float shift = 0) => MathF.Sin((_progress * times + shift) * MathF.Tau);

    /// <summary>Rises from 0 to 1, stays there a while and falls back.</summary>
    public float Pulse(int times, float shift = 0) => Ease.InOutSine.Apply(Wave(times, shift - 0.25f) * 0.9f + 0.4f);

    public Posture Shift(float up, float forward = 0)
    {
        _pose[(int)Joint.Trunk].Offset += new Vector3(0, up, forward);
        return this;
    }

    /// <summary>Bends at the hips; the legs stay as they are.</summary>
    public Posture Lean(float forward, float twist = 0, float sway = 0) =>
        Turn(Joint.Trunk, forward, twist, sway).Turn(Joint.LeftLeg, -forward, -twist, -sway)
            .Turn(Joint.RightLeg, -forward, -twist, -sway);

    public Posture Head(float down, float turn = 0, float tilt = 0) => Turn(Joint.Head, down, turn, tilt);

    public Posture Left(float forward, float outward = 0, float inward = 0) => Turn(Joint.LeftArm, -forward, inward, -outward);

    public Posture Right(float forward, float outward = 0, float inward = 0) => Turn(Joint.RightArm, -forward, -inward, outward);

    public Posture Arms(float forward, float outward = 0, float inward = 0) =>
        Left(forward, outward, inward).Right(forward, outward, inward);

    public Posture Legs(float left, float right, float apart = 0) =>
        Turn(Joint.LeftLeg, -left, 0, -apart).Turn(Joint.RightLeg, -right, 0, apart);

    public Posture Breathe() => Lean(Wave(2) * 1.2f).Head(Wave(2, 0.2f) * 1.5f).Arms(0, 5 + Wave(2) * 2);

    /// <summary>Toy legs have no knees: they stick out over the seat's edge, and swing.</summary>
    public Posture Sit(float swing = 5) =>
        Shift(SeatHeight + 0.012f - BodyModel.LegLength).Legs(68 + Wave(3) * swing, 68 - Wave(3) * swing, 4);

    public Posture Lie() => Shift(SeatHeight + BodyModel.Depth / 2 - BodyModel.LegLength, 0.14f).Turn(Joint.Trunk, -90, 0, 0)
        .Head(16);

    private Posture Turn(Joint joint, float x, float y, float z)
    {
        _pose[(int)joint].Angles += new Vector3(x, y, z);
        return this;
    }
}
