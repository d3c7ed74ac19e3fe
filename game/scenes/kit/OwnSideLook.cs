namespace Vantrel.Scenes;

/// <summary>Gives a portrait the look of the player's side, which is not known while a scene is built.</summary>
public sealed class OwnSideLook : Component
{
    public required Animator Face;

    /// <summary>Takes the side's skin; left out where the flag has to stay plain to see.</summary>
    public Image? Body;

    protected override void OnStarted()
    {
        Body?.Material = YelvoStatics.SetProperMat(true, true);
        Face.Controller = CharacterArt.Face(YelvoStatics.GetPlayerTeamId(), Rng.Range(0, CharacterArt.FacesPerSide));
    }
}
