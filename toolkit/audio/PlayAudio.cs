/*
 * Passes the object's sound ids to the shared Audio, with index -1 so that a random variant plays;
 * nothing sounds while there is no Audio.
 */
namespace Kelbrik;

/// <summary>Gives an object sounds for appearing, disappearing and being clicked, without code.</summary>
public sealed class PlayAudio : Component
{
    public string? onEnableSound;
    public string? onDisableSound;
    public string? onClickSound;
    public Audio.ESFXType type = Audio.ESFXType.IN_GAME;
    public bool onScreenOnly;

    public void OnButtonClick() => PlayPlease(onClickSound);

    public void PlayPlease(string? SoundUID)
    {
        if (string.IsNullOrEmpty(SoundUID))
            return;
        // With no main camera the test is skipped and the sound plays.
        if (onScreenOnly && Camera.Main is { } camera && !camera.IsOnScreen(Owner.Position, 0, 0))
            return;

        Audio.I?.PlaySound(SoundUID, -1, type);
    }

    protected override void OnEnabled()
    {
        if (onClickSound.NotNulAndEmpty())
            Owner.Get<Button>()?.Clicked += OnButtonClick;
        PlayPlease(onEnableSound);
    }

    protected override void OnDisabled()
    {
        // Needs no check of the click sound: removing a handler that was never added does nothing.
        Owner.Get<Button>()?.Clicked -= OnButtonClick;
        PlayPlease(onDisableSound);
    }
}
