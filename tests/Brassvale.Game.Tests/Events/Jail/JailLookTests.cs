/*
 * Compares the tint on people and the bus with the colour of the scene's day and night light at
 * several hours, and checks that the paired looks of inmate and released prisoner belong to the
 * same person.
 */
namespace Brassvale.Game.Tests;

/// <summary>How the jail reads on screen: its night and the people in it.</summary>
public sealed class JailLookTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    private DayNightLightView Light => _jail.Game.InScene<DayNightLightView>();

    /// <summary>
    /// Gathers the renderers anew each time it is walked, so later checks include whoever has
    /// arrived since. Disabled renderers are left out.
    /// </summary>
    private IEnumerable<MeshRenderer> People() =>
        _jail.Prisoners.Select(prisoner => prisoner.Character)
            .Concat(_jail.Characters.PatrolOfficers)
            .SelectMany(character => character.FindAll<MeshRenderer>()).Where(renderer => renderer.Enabled);

    [Fact]
    public void PeopleAndTheBusDarkenAtNightAndBrightenByDay()
    {
        _jail.SetHour(1);
        // One frame lets the new hour reach the light and the tints before they are read.
        _jail.Game.Step();
        var night = Light.Light;
        Assert.True(night.R < 0.8f && night.B < 0.9f, $"midnight light {night}");
        Assert.All(People(), renderer => Assert.Equal((night.R, night.G, night.B), (renderer.Tint.R, renderer.Tint.G, renderer.Tint.B)));

        // Whoever comes in at night is lit as the rest, the bus too.
        _jail.SetHour(23);
        _jail.Delivery.StartTutorialBus();
        _jail.Game.RunUntil(() => _jail.Delivery.Bus is { IsOut: true }, 10);
        _jail.Game.Step();
        var late = Light.Light;
        var bus = _jail.Delivery.Bus!.Vehicle.FindAll<MeshRenderer>();
        Assert.NotEmpty(bus);
        Assert.All(bus.Concat(People()), renderer => Assert.Equal((late.R, late.B), (renderer.Tint.R, renderer.Tint.B)));

        _jail.SetHour(13);
        _jail.Game.Step();
        var day = Light.Light;
        Assert.True(day.B > late.B + 0.1f, $"day light {day}");
        // Alpha is taken from the renderer itself, since the light sets only the colour.
        Assert.All(People(), renderer => Assert.Equal(day.WithAlpha(renderer.Tint.A), renderer.Tint));
    }

    [Fact]
    public void AReleasedPrisonerKeepsTheFaceAndBuildOfTheInmate()
    {
        // Each row pairs an inmate look with a free one. Skin, hair and girth must match, and the
        // top must differ so that release can be seen.
        foreach (var row in _jail.Game.Balance.EventSkins)
        {
            var (inmate, free) = (Looks.All[row.Skin1], Looks.All[row.Skin2]);
            Assert.Equal((inmate.Skin, inmate.Hair, inmate.HairColor, inmate.Girth), (free.Skin, free.Hair, free.HairColor, free.Girth));
            Assert.NotEqual(inmate.Top, free.Top);
        }
    }
}
