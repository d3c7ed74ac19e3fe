namespace Vantrel.Scenes;

/// <summary>Times the five poses that each face is drawn in.</summary>
internal static class FaceAnimations
{
    private const float BlinkSeconds = 0.13f;

    /// <summary>The face whose poses are the files <c>{a_stem}_{pose}.svg</c>.</summary>
    /// <param name="a_pace">Stretches the pauses, so that no two faces keep the same rhythm.</param>
    public static AnimationSet Build(string a_stem, float a_pace)
    {
        var blink = Pose("blink", BlinkSeconds);
        return new AnimationSet(
            Rest(2.4f), blink, Rest(1.7f), Pose("left", 0.8f), Rest(2.1f), blink, Rest(0.15f), blink,
            Rest(2.8f), Pose("right", 0.7f), Pose("left", 0.45f), Rest(1.5f), blink, Rest(1.9f), Pose("right", 1))
        {
            StartsAnywhere = true,
            Reactions = { [Constants.Animations.TX_CONNECT] = [Pose("cheer", 1.1f), blink] },
        };

        AnimationFrame Rest(float a_seconds) => Pose("rest", a_seconds * a_pace);
        AnimationFrame Pose(string a_pose, float a_seconds) => new(Assets.Svg($"{a_stem}_{a_pose}.svg"), a_seconds);
    }
}
