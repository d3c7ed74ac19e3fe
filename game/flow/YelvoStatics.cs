using Kelbrik;

namespace Vantrel;

/// <summary>Sides and their art, a little geometry, and the economy's arithmetic.</summary>
public static class YelvoStatics
{
    private static readonly string[] Suffixes =
    [
        "", "K", "M", "B", "T", "AA", "AB", "AC", "AD", "AE", "AF", "AG", "AH", "AI", "AJ", "AK", "AL", "AM", "AN",
        "AO", "AP", "AQ", "AR",
    ];

    public static int GetPlayerTeamId() =>
        GameController.Exist ? GameController.I.User.uData.currentTeam : Constants.Teams.DEFAULT;

    public static int GetEnemyTeamId() =>
        GetPlayerTeamId() == Constants.Teams.HUMANS ? Constants.Teams.ZOMBIES : Constants.Teams.HUMANS;

    /// <summary>An address in the art folder of the player's side, or of the other.</summary>
    public static string GetRaceSpecificPath(string a_postFix, bool a_player) =>
        (a_player ? GetPlayerTeamId() : GetEnemyTeamId()) switch
        {
            Constants.Teams.HUMANS => $"{Constants.Paths.HUMAN_FOLDER}/{a_postFix}",
            Constants.Teams.ZOMBIES => $"{Constants.Paths.ZOMBIE_FOLDER}/{a_postFix}",
            _ => "",
        };

    public static string GetFaceAnimationsPath(bool a_player) =>
        GetRaceSpecificPath(Constants.Paths.ROUNDLINGS_FACES, a_player);

    /// <summary>Humans share one material; zombies have one each for the map, the screens and the enemy.</summary>
    public static Material? SetProperMat(bool a_player, bool a_ui) =>
        TheObjectPool.GetMaterial((GetPlayerTeamId() == Constants.Teams.HUMANS, a_player) switch
        {
            (true, false) => 3,
            (false, true) => a_ui ? 2 : 1,
            _ => 0,
        });

    /// <summary>Swaps the picture a frame later. A name that the atlas lacks changes nothing.</summary>
    /// <param name="a_previous">Loaded sprites stay cached for the run, so there is nothing to release.</param>
    public static async Task<Sprite?> RefreshSprite<T>(T a_target, string a_atlas, string a_uid, Sprite? a_previous)
        where T : Component, ISpriteView
    {
        var sprite = await Assets.Load<Sprite>($"{a_atlas}[{a_uid}]", a_target);
        if (sprite is not null)
            a_target.Sprite = sprite;
        return sprite;
    }

    public static void DoDefaultPunchScale(
        SceneObject a_target, float a_startScale, float a_delay, Action? a_onStart, Action? a_onEnd)
    {
        a_target.KillTweens();
        a_target.LocalScale = new Vector3(a_startScale);
        a_target.PunchScale(new Vector3(a_startScale * 0.2f), 0.5f, vibrato: 1, elasticity: 1)
            .Eased(Ease.InOutSine)
            .Delayed(a_delay)
            .OnStart(a_onStart)
            .OnComplete(a_onEnd);
    }

    /// <summary>Euler degrees about z: 0 for a target straight below, 90 for one to the right.</summary>
    public static Vector3 GetAngleOn2D(Vector3 a_from, Vector3 a_to)
    {
        var way = (a_to - a_from).XY;
        if (way.Length() < 1e-15f)
            return Vector3.Zero;

        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.X), -way.Y));
        return new Vector3(0, 0, way.X >= 0 ? angle : -angle);
    }

    public static BigInteger Factorial(int a_n)
    {
        var product = BigInteger.One;
        for (var factor = 2; factor <= a_n; factor++)
            product *= factor;
        return product;
    }

    public static BigInteger Pow(int a_base, int a_exponent) => BigInteger.Pow(a_base, Math.Max(a_exponent, 0));

    /// <summary>Shortens an amount's digits by cutting, never rounding: 1999 reads "1.99 K".</summary>
    public static string GetBigNumWithPrefix(string? a_digits)
    {
        if (string.IsNullOrEmpty(a_digits))
            return "-1";

        var groups = (a_digits.Length - 1) / 3;
        var leading = a_digits.Length - 3 * groups;
        var suffix = groups < Suffixes.Length ? Suffixes[groups] : " o_O";
        return groups == 0
            ? $"{a_digits} "
            : $"{a_digits.AsSpan(0, leading)}.{a_digits.AsSpan(leading, a_digits.Length == 4 ? 2 : 1)} {suffix}";
    }

    public static Vector3 GetLocalCenter(IReadOnlyList<SceneObject> a_objects) =>
        Mean(a_objects, static o => o.LocalPosition);

    public static Vector3 GetCenter(IReadOnlyList<Sector> a_sectors) => Mean(a_sectors, static s => s.Owner.Position);

    /// <summary>The code that names a sector's body and flag: RU for RU-2.</summary>
    public static string CountryOf(string a_code) => a_code.Split('-')[0];

    public static Vector3 ToVector3(Vector2 a_vector) => a_vector.WithZ();

    public static Vector2 ToVector2(Vector3 a_point) => a_point.XY;

    public static float ToNewCoordinates(float a_n, float a_oldX, float a_oldY, float a_newX, float a_newY) =>
        (a_n - a_oldX) * (a_newY - a_newX) / (a_oldY - a_oldX) + a_newX;

    private static Vector3 Mean<T>(IReadOnlyList<T> a_items, Func<T, Vector3> a_point) =>
        a_items.Aggregate(Vector3.Zero, (sum, item) => sum + a_point(item)) / Math.Max(a_items.Count, 1);
}
