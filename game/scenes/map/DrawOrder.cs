/*
 * Gives the map's pictures one shared scale of Order values, so that things built in separate
 * classes still overlap in a fixed way.
 */
namespace Vantrel.Scenes;

/// <summary>The layers of the world, back to front.</summary>
public static class DrawOrder
{
    public const int Sky = -100;
    public const int Land = 0;
    public const int Decor = 10;
    public const int Line = 20;
    public const int Beam = 24;
    public const int DottedLine = 25;
    public const int Cart = 30;
    /// <summary>
    /// One above Cart, because both pictures sit on the same object and the face must cover the
    /// cart.
    /// </summary>
    public const int CartFace = 31;
    public const int StarGlow = 35;
    public const int Body = 40;
    public const int Face = 41;
    public const int Hat = 42;
    public const int Item = 43;
    public const int Lock = 45;
    public const int Burst = 50;
    public const int Offer = 60;
    public const int PriceTag = 70;
    public const int UpgradeScreen = 80;
    public const int TutorialHand = 90;
}
