namespace Vantrel.Scenes;

public static partial class Ui
{
    private const int ZombieOnScreenMaterial = 2;

    /// <summary>A roundling that blinks and glances; from level 1 in its hat, from level 2 with its item.</summary>
    public static Widget Portrait(int a_side, string a_code, float a_size, int a_level = 0, int a_face = 0) =>
        Roundling(a_side, a_code, a_size, a_level,
            Icon(null, a_size).With(new Animator { Controller = CharacterArt.Face(a_side, a_face) }));

    /// <summary>A <see cref="Portrait"/> for where game time stands still, and a blink would last.</summary>
    public static Widget StillPortrait(int a_side, string a_code, float a_size, int a_level = 0, int a_face = 0) =>
        Roundling(a_side, a_code, a_size, a_level, Icon(CharacterArt.StillFace(a_side, a_face), a_size));

    /// <summary>A roundling of the player's side, whichever that turns out to be. Its own image is the body.</summary>
    public static Widget OwnPortrait(Sprite? a_body, float a_size) =>
        Icon(a_body, a_size).Its(out Image body)
            .Containing(Icon(null, a_size).With(new Animator(), out var face))
            .With(new OwnSideLook { Body = body, Face = face });

    private static Widget Roundling(int a_side, string a_code, float a_size, int a_level, Widget a_face)
    {
        var portrait = Icon(CharacterArt.Body(a_code), a_size).Its(out Image body).Containing(a_face);
        if (a_side == Constants.Teams.ZOMBIES)
            body.Material = CharacterArt.Materials()[ZombieOnScreenMaterial];

        Sprite?[] accessories = [CharacterArt.Hat(a_side, a_code), CharacterArt.Item(a_side, a_code)];
        return portrait.Containing(
            accessories.Take(a_level).Select(sprite => Icon(sprite, a_size * CharacterArt.AccessoryScale)));
    }
}
