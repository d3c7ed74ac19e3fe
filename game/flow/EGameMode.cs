namespace Vantrel;

/// <summary>A continent. The numbers and the names are both stored.</summary>
public enum EGameMode
{
    NONE = 0,
    EUROPE = 1,
    ASIA = 2,
    USA = 3,
}
