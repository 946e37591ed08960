namespace Brassvale.Game.Events;

/// <summary>
/// The energy mode's level: one cop, the stops of its ways and their prices. It loads and writes no save; its energy is
/// started afresh on every entry.
/// </summary>
public sealed class EnergyEventLevelInstaller : BaseLevelInstaller
{
    public const float StartEnergy = 0, StartEnergyCap = 100;

    [Inject] private readonly GameParamFactory _parameters = null!;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Bind<MapPointsFactory>();
        Container.BindCharacterViews(2);
        Container.BindCharacterLogic(2);
        Container.Bind<SpawnCharacterSystem>();
        Container.Bind<CurrencyNewSystem>();
        Container.BindPool<EnergyEventCharacterBehaviour>(1);
        Container.Bind<EnergyEventPointBubbleFactory>();
        Container.BindPool<EnergyEventPointBubbleView>(10, "Prefabs/EnergyEventPointBubbleView", "EnergyBubbles");
        Container.Bind<EnergyEventPointFactory>();
        Container.Bind<EnergyEventCharacterController>();
    }

    public override void InitGameLogic()
    {
        base.InitGameLogic();
        _parameters.CreateParam(GameParamOwnerType.CurrencySystem, GameParamType.Energy, StartEnergy, global: true, redraw: true);
        _parameters.CreateParam(GameParamOwnerType.CurrencySystem, GameParamType.EnergyCap, StartEnergyCap, global: true, redraw: true);
    }

    // Windows are known only from here on; the currency bar is a start window, the HUD is not.
    public override void InitLevelUI()
    {
        base.InitLevelUI();
        Windows.OpenStartWindows();
        if (Windows.GetWindow<MainWindow>() is { IsClosed: true } main) Windows.OpenWindow(main);
    }
}
