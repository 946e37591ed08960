namespace Brassvale.Game.Actors;

internal static class Steering
{
    /// <summary>Turns an agent's node a share of the way towards the next corner of its path, keeping it upright.</summary>
    public static void TurnAlongPath(this NavAgent agent, float share, bool backwards = false)
    {
        if (!agent.Enabled) return;
        var ahead = (agent.SteeringTarget - agent.Node.Position) with { Y = 0 } * (backwards ? -1 : 1);
        if (ahead.Length() > 0.01f)
            agent.Node.Rotation = Quaternion.Normalize(Quaternion.Slerp(agent.Node.Rotation, MathX.LookRotation(ahead),
                MathX.Clamp01(share)));
    }
}
