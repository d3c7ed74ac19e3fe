namespace Vantrel;

/// <summary>The haptic tick that goes with game events.</summary>
public static class VibroController
{
    private const string SwitchKey = "VIBRO_ONOFF";

    public static float CooldownSec { get; set; } = 0.25f;
    public static float LastVibroTime { get; set; }

    /// <summary>0 is off.</summary>
    public static int VibroOnOff
    {
        get => Prefs.GetInt(SwitchKey, 1);
        set => Prefs.SetInt(SwitchKey, value);
    }

    /// <summary>A pulse that comes too soon after the last is dropped.</summary>
    public static void Vibrate()
    {
        var now = (float)Clock.Time;
        if (VibroOnOff == 0 || now - LastVibroTime <= CooldownSec)
            return;

        Platform.PlayHaptic();
        LastVibroTime = now;
    }
}
