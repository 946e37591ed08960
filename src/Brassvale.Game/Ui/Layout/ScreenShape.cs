namespace Brassvale.Game.Ui;

/// <summary>Lets a layout differ between a phone-shaped window and a wide one.</summary>
public static class ScreenShape
{
    /// <summary>There is room for a sheet beside the world, and for the HUD's top row on one line.</summary>
    public static bool IsWide => UiCanvas.CanvasSize.X >= 3060;

    /// <summary>Calls <paramref name="arrange"/> now, and again whenever <see cref="IsWide"/> changes.</summary>
    public static T ByShape<T>(this T node, Action<bool> arrange) where T : UiNode => node.Carrying(new Watcher(arrange));

    private sealed class Watcher : Component, IUpdatable
    {
        private readonly Action<bool> _arrange;
        private bool _wide = IsWide;

        public Watcher(Action<bool> arrange) => (_arrange = arrange)(_wide);

        public void Update(float deltaTime)
        {
            if (_wide != IsWide) _arrange(_wide = IsWide);
        }

        protected override void OnEnable() => Update(0);
    }
}
