/*
 * Gives each cell place under the bought node a flat glowing field, which a trigger grows when the
 * place is taken and shrinks when it is freed. The places must exist before Create runs, and the
 * caller attaches the returned view.
 */
namespace Brassvale.Scenes;

/// <summary>The precinct's cells: each place lights a holding field while a prisoner is in it.</summary>
public static class MechaCells
{
    private const float OnSeconds = 0.3f, OffSeconds = 0.5f;

    public static MechaItemSingleView Create(Node bought)
    {
        var view = new MechaItemSingleView();
        foreach (var point in bought.FindAll<PointView>(includeInactive: true).Where(point => point.Type == PointType.BlockCCells))
        {
            var field = point.AddMesh(StillMeshes.Get("holding field", m => m.Shadow(0, 0, 0.34f, 0.34f, 0.55f, 0.014f, Paints.Cyan)),
                name: "Holding field");
            // Starts at zero size, so an empty cell shows no field before a clip has played.
            field.LocalScale = Vector3.Zero;
            // The clips mirror each other: t 0.25 gives scale 0.25 going on and 0.75 going off.
            var clips = new ClipPlayer(
                new Clip(MechaItemSingleView.FieldOn, OnSeconds, t => field.LocalScale = Vector3.One * t),
                new Clip(MechaItemSingleView.FieldOff, OffSeconds, t => field.LocalScale = Vector3.One * (1 - t)));
            field.Attach(clips);
            field.Add(new OnPointAnimationTrigger
            {
                PointView = point, Animation = clips,
                BusyPointAnimName = MechaItemSingleView.FieldOn, FreePointAnimName = MechaItemSingleView.FieldOff,
            });
        }

        return view;
    }
}
