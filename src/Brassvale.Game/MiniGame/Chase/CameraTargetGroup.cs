namespace Brassvale.Game.MiniGame;

/// <summary>What the chase camera frames: a weighted set of points, each with the room it needs around it.</summary>
public sealed class CameraTargetGroup : Node
{
    public sealed class Member(Node target, float weight, float radius)
    {
        public Node Target { get; } = target;
        public float Weight { get; set; } = weight;
        public float Radius { get; } = radius;
    }

    public CameraTargetGroup() : base("TargetGroup") { }

    public List<Member> Targets { get; } = [];

    public void AddMember(Node target, float weight, float radius) => Targets.Add(new Member(target, weight, radius));

    /// <summary>The weighted middle and the radius round it that holds every member that counts.</summary>
    public (Vector3 Center, float Radius)? Frame()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var member in Targets)
            if (member.Weight > 0 && member.Target.IsLive)
                (sum, total) = (sum + member.Target.Position * member.Weight, total + member.Weight);
        if (total <= 0) return null;

        var center = sum / total;
        var radius = 0f;
        foreach (var member in Targets)
            if (member.Weight > 0 && member.Target.IsLive)
                radius = MathF.Max(radius, (Vector3.Distance(center, member.Target.Position) + member.Radius) * MathF.Min(member.Weight, 1));
        return (center, radius);
    }
}
