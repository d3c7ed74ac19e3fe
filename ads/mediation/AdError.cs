namespace Sarvick;

public enum EAdErrorCode
{
    UNSPECIFIED = -1,
    NO_FILL = -2,

    /// <summary>Another ad holds the screen; trying again is pointless.</summary>
    SCREEN_BUSY = -23,

    /// <summary>There is no screen to show the ad on; trying again is pointless.</summary>
    SCREEN_LOST = -5602,
}

/// <summary>Why an ad did not load or could not be displayed.</summary>
public sealed record AdError(EAdErrorCode Code, string Message = "", string LoadFailureInfo = "");
