/*
 * Shows the picture and name of a pet just gained. Open turns either argument, a pet or an id,
 * into the same three values and fills the title and icon before the base class opens the window.
 */
namespace Brassvale.Game.Pets;

/// <summary>Announces a pet just won: from a mission with the pet itself, from a rank-up with its id.</summary>
public sealed partial class NewPetWindow : PetShowcaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    public int ShownId { get; private set; }

    public override void UpdateLocalization()
    {
        _message.Token = "YOU_GOT_NEW_PET";
        _secondMessage.Token = "AWESOME";
        ContinueButton.SetText("TAP_TO_CONTINUE".ToLocalized());
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        PetSkin skin;
        PetQuality quality;
        switch (list)
        {
            // The id must have a row in RewardedPets; an unknown one falls to the default case,
            // which closes the window and leaves ShownId unchanged.
            case [int id, ..] when _balance.DefaultBalance.RewardedPets.Find(row => row.Id == id) is { } row:
                (ShownId, skin, quality) = (row.Id, row.Skin, row.Quality);
                break;
            case [Pet pet, ..]:
                (ShownId, skin, quality) = (pet.Config.Id, pet.Config.Skin, pet.Data.Quality);
                break;
            default:
                Close();
                return;
        }

        _title.Text = PetLooks.Name(ShownId).ToLocalized();
        Icon.SpriteName = PetLooks.Picture(skin, quality);
        base.Open(list);
    }
}
