namespace Brassvale.Scenes;

/// <summary>Pictures of people. Every skin has a "Bust" and a "Figure" sprite, such as "BustCard2".</summary>
public static class Portraits
{
    // Turned towards the sun, so that the face is lit.
    private const float Turn = 200;
    private static readonly Framing Bust = new(Yaw: 36, Pitch: 6, Zoom: 1.42f, Lift: 0.18f);
    private static readonly Framing Full = new(Yaw: 42, Pitch: 12, Zoom: 0.96f);

    public static void AddBust(string name, CharacterSkin skin) => Sprites.AddPicture(name, () => Posed(skin, "portrait"), Bust);

    public static void AddFigure(string name, CharacterSkin skin, string state = "portrait") =>
        Sprites.AddPicture(name, () => Posed(skin, state), Full);

    private static Node Posed(CharacterSkin skin, string state)
    {
        var figure = People.Figure(skin, state, progress: 0.3f, shadow: false);
        figure.LocalRotation = MathX.Yaw(Turn);
        return figure;
    }
}
