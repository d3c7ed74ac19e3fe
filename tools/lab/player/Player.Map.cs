using Vantrel;

namespace Roundlings.Lab;

public partial class Player
{
    public UpgradeCanvas UpgradeScreen => Stage.Find<UpgradeCanvas>()!;

    private static Camera View => Camera.Main!;

    /// <summary>The share of the window, around its middle, that no control covers. A narrow one stacks them.</summary>
    private static Vector2 ClearShare => new(0.55f, Screen.Size.X < 1.2f * Screen.Size.Y ? 0.4f : 0.55f);

    public Sector Sector(string countryCode) => Map.AllSectors.Single(sector => sector.Data.countryCode == countryCode);

    /// <summary>Drags from one star to another, wherever they are on screen now.</summary>
    public void Drag(Star from, Star to) => Host.Drag(PointOf(from), PointOf(to));

    /// <summary>Brings both stars into view and drags between them. False when that bought nothing.</summary>
    public bool Connect(Star from, Star to)
    {
        var before = from.Connections.Count + to.Connections.Count;
        Reveal(from.Owner, to.Owner);
        Drag(from, to);
        return from.Connections.Count + to.Connections.Count > before;
    }

    public void OpenUpgradeScreen(Star star)
    {
        Reveal(star.Owner);
        Host.Click(star.Owner);
        Wait(0.3f);
    }

    /// <summary>Presses whichever button the upgrade screen shows; an ad is left running.</summary>
    public void Upgrade(Star star)
    {
        OpenUpgradeScreen(star);
        var screen = UpgradeScreen;
        Click(screen.m_upSoftButton.Owner.Active ? screen.m_upSoftButton : screen.m_upAdButton);
    }

    /// <summary>Presses the sector's offer, whichever button it shows; an ad is left running.</summary>
    public void Buy(Sector sector)
    {
        Host.RunUntil(() => sector.m_unlockSectorCanvas is not null);
        PressOffer(sector.m_unlockSectorCanvas!.Owner);
    }

    public void BuyZone(int zone)
    {
        Host.RunUntil(() => Map.UnlockZoneCanvas.Exists(offer => offer.Index == zone));
        PressOffer(Map.UnlockZoneCanvas.Single(offer => offer.Index == zone).Owner);
    }

    /// <summary>Turns the wheel until the camera has about that size, or is at a limit.</summary>
    public void ZoomTo(float size)
    {
        var sizePerNotch = Game.inputControl.m_pinchPerNotch * Game.inputControl.CameraCTR.m_zoomCoeff;
        Host.Wheel(EmptySpot(), (View.Size - size) / sizePerNotch);
    }

    /// <summary>Pans until a world point is in the middle of the window, or the map's border is reached.</summary>
    public void LookAt(Vector3 point)
    {
        Host.RunUntil(() => Game.inputControl.bEnableMove);
        for (var pans = 0; pans < 40; pans++)
        {
            var pull = Screen.Size / 2 - View.WorldToScreen(point);
            if (pull.Length() < 10)
                return;

            var (from, before) = (EmptySpot(), View.Owner.Position);
            Host.Drag(from, Vector2.Clamp(from + pull, Vector2.One, Screen.Size - Vector2.One), moves: 1);
            if (View.Owner.Position == before)
                return;
        }
    }

    /// <summary>A screen point, near the middle, at which a press lands on the map and on no star.</summary>
    public Vector2 EmptySpot()
    {
        for (var i = 0; i < 400; i++)
        {
            // A spiral that covers the window evenly.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var point = Screen.Size / 2 * (Vector2.One + new Vector2(cos, sin) * MathF.Sqrt(i / 400f));
            if (Pointer.Pick(point) is { } hit and not Widget && Game.inputControl.GetCollider(point, out _) is null)
                return point;
        }

        throw new InvalidOperationException("Something covers the whole map.");
    }

    /// <summary>Closes the upgrade screen, then pans and zooms until the objects are in the clear.</summary>
    public void Reveal(params SceneObject[] things)
    {
        Host.RunUntil(() => Game.inputControl.bEnableMove);
        if (UpgradeScreen.m_scalableT.Active)
            Host.Click(EmptySpot());

        var bounds = Rect.Enclosing([.. things.Select(thing => thing.Position.XY)]);
        var shortfall = bounds.Size * View.PixelsPerUnit / (Screen.Size * ClearShare);
        if (MathF.Max(shortfall.X, shortfall.Y) is > 1 and var factor)
            ZoomTo(View.Size * factor);

        var margin = Screen.Size * (Vector2.One - ClearShare) / 2;
        var clear = new Rect(margin, Screen.Size - margin);
        if (!things.All(thing => clear.Contains(HeadlessHost.ScreenPointOf(thing))))
            LookAt(bounds.Center.WithZ());
    }

    private void PressOffer(SceneObject offer)
    {
        Reveal(offer);
        Host.RunUntil(() => CanClick(offer), 10);
        Host.Click(offer);
    }
}
