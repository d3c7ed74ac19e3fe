namespace Kelbrik;

/// <summary>Marks the team that an object belongs to.</summary>
public sealed class TeamTag : Component
{
    public int teamId;
}

/// <summary>Objects that are gone or carry no <see cref="TeamTag"/> are left alone.</summary>
public static class TeamTagStatics
{
    public static void SetTeamTag(SceneObject? a_go, int a_teamId) => TagOf(a_go)?.teamId = a_teamId;

    public static void SetTeamTag(SceneObject? a_go, SceneObject? a_instigator)
    {
        if (TagOf(a_instigator) is { } tag)
            SetTeamTag(a_go, tag.teamId);
    }

    private static TeamTag? TagOf(SceneObject? a_object) => a_object.IsAlive() ? a_object.Get<TeamTag>() : null;
}
