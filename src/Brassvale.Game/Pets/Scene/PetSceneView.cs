/*
 * Ties the pet's model to the pets window. InitSceneObjects prepares the view and listens for the
 * window opening and closing; while it is open, happiness and training events from PetSystem play
 * effects over the pet's body.
 */
namespace Brassvale.Game.Pets;

/// <summary>Where the current pet lives in the station. The camera comes to it while the pets window is open.</summary>
public sealed class PetSceneView : BaseView, IInitSceneObjects
{
    private const float CameraScale = 3.2f;

    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly HappyFxFactory _happyFx = null!;
    [Inject] private readonly GameCamera _camera = null!;

    private PetsWindowNew? _window;

    public PetView View => field ??= Find<PetView>(includeInactive: true) ?? Add(new PetView());

    /// <summary>Played on training; a burst of stars over the pet.</summary>
    public BaseFx? TrainFx { get; init; }

    public int TrainingsShown { get; private set; }

    public void InitSceneObjects()
    {
        View.Init();
        _window = _windows.GetWindow<PetsWindowNew>();
        // Without the window the pet is still shown, but no effect or camera move is wired.
        if (_window is null) return;
        _window.Opened += OpenWindow;
        _window.Closed += CloseWindow;
    }

    public void SpawnHappyFx() => _happyFx.Spawn(View.Body.Position + new Vector3(0, 0.35f, 0));

    private void OpenWindow(BaseWindow window)
    {
        // Added on opening and removed on closing, so effects play only while the window is open
        // and do not double at the next opening.
        _pets.OnPetHappyChanged += SpawnHappyFx;
        _pets.OnPetTrained += PlayTrainFx;
        _camera.Focus(View.Position, CameraScale);
    }

    private void CloseWindow(BaseWindow window)
    {
        _pets.OnPetHappyChanged -= SpawnHappyFx;
        _pets.OnPetTrained -= PlayTrainFx;
    }

    private void PlayTrainFx()
    {
        // Counts the training even when no TrainFx is set.
        TrainingsShown++;
        TrainFx?.Show(View.Body.Position + new Vector3(0, 0.3f, 0));
        View.PlayAnimation("train");
    }
}
