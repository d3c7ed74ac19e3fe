namespace Vantrel.Scenes;

/// <summary>Gives a portrait the skin and a face of the player's side, which is not known while a scene is built.</summary>
public sealed class OwnSideLook : Component
{
    public required Image Body;
    public required Animator Face;

    protected override void OnStarted()
    {
        var face = Owner.Parent!.SiblingIndex % CharacterArt.FacesPerSide;
        Body.Material = YelvoStatics.SetProperMat(true, true);
        Face.Controller = CharacterArt.Face(YelvoStatics.GetPlayerTeamId(), face);
    }
}
