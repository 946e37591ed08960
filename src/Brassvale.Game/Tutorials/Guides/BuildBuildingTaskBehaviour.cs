/*
 * Looks the building up by the task's Param1, flies the camera to it and opens its offer window
 * from the one-shot focus callback; an unknown id stops the guide and makes Start return false.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Flies to a building and offers it.</summary>
public sealed class BuildBuildingTaskBehaviour(GameCamera camera, WindowsSystem windows, TycoonBuildingsFactory buildings)
    : WalkThroughTaskBehaviour(camera, null, Timeout)
{
    private const float Timeout = 3;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        if (buildings.GetById(task.Param1) is not { } building)
        {
            Stop();
            return false;
        }

        FocusThen(building.Position, () => windows.OpenWindow<NewBuildingWindow>(task.Param1));
        ArmTimeout();
        return true;
    }
}
