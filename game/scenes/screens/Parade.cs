/*
 * Builds a row of portraits on a long line and gives them to a LoaderBall with their step and
 * limit. Ball places and styles each one by its index alone.
 */
namespace Vantrel.Scenes;

/// <summary>Humans and zombies hopping along a connection, for as long as something loads.</summary>
public static class Parade
{
    private const float BallSize = 68;
    private const float Pitch = 132;

    /// <summary>Enough to reach across the widest window.</summary>
    private static readonly string[] Codes =
        "PT FR JP GB IT USTX SE IN DE CH ES KR GR TR NO UA CN IE NL VN PL USCA".Split(' ');

    public static Widget Build()
    {
        // With 22 codes the row is 2904 wide. Balls stand from -1452 to 1320, the last one pitch
        // short of m_maxX, which is 1452.
        var width = Codes.Length * Pitch;
        SceneObject[] balls = [.. Codes.Select(Ball)];
        return Ui.Box("Parade", width, BallSize,
                Ui.Picture(Art.Line, 10, width).Tinted(Theme.Starlight).Tilted(90).Shifted(0, -BallSize / 2 - 2))
            .Containing(balls)
            .With(new LoaderBall { m_balls = balls, m_delta = new Vector3(110, 0, 0), m_maxX = width / 2 });
    }

    /// <summary>
    /// Every third ball, starting with the third, is a zombie. The hop is offset by 0.17 per index,
    /// so it runs along the row like a wave.
    /// </summary>
    private static Widget Ball(string a_code, int a_index)
    {
        var side = a_index % 3 == 2 ? Constants.Teams.ZOMBIES : Constants.Teams.HUMANS;
        var portrait = Ui.Portrait(side, a_code, BallSize, a_index % 2, a_index % CharacterArt.FacesPerSide);
        return Ui.Box(a_code, BallSize, BallSize, portrait.Hopping(26, a_index * 0.17f))
            .Shifted((a_index - Codes.Length / 2f) * Pitch, 0);
    }
}
