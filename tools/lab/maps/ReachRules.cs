using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>
/// Every star can be panned into the window clear of the controls over the map, with the price tag that a path ending
/// on it shows, at the closest and the widest zoom, in a wide window and in a small one.
/// </summary>
internal static class ReachRules
{
    private static readonly Vector2[] Windows = [new(1280, 800), new(480, 640)];

    // The screen points tried for a star, this many pixels apart.
    private const float Step = 8;

    public static IEnumerable<string> Breaches(EGameMode continent, Func<HeadlessMachine> newMachine)
    {
        foreach (var window in Windows)
        {
            using var player = new Player(newMachine());
            player.Host.Runtime.ScreenSize = window;
            MapCheck.Enter(player, continent, visited: 0);
            player.PickCountry();

            // Until every control has come in, and the tutorial has shown where to begin.
            player.Wait(11);
            player.Map.AllSectors.FindAll(sector => sector.AllStars.Count == 0).ForEach(sector => sector.CreateStars());
            var controls = Controls(player);
            var limits = player.Game.inputControl.CameraCTR.GetCameraScaleLimits();
            foreach (var (zoom, size) in new[] { ("closest", limits.X), ("widest", limits.Y) })
            {
                Camera.Main!.Size = size;
                foreach (var sector in player.Map.AllSectors)
                {
                    foreach (var star in sector.AllStars.Where(star => !CanBeShown(star, player.Map, controls)))
                    {
                        yield return $"star {star.Data.starID} of {sector.Owner} stays under the controls " +
                            $"at the {zoom} zoom in {window.X}x{window.Y}";
                    }
                }
            }
        }
    }

    /// <summary>Whether some place that the pan borders allow puts the star and its price tag in the clear.</summary>
    private static bool CanBeShown(Star star, SkyMap map, List<Rect> controls)
    {
        var view = Camera.Main!;
        var (middle, perUnit) = (Screen.Size / 2, view.PixelsPerUnit);
        var rigToView = view.Owner.Position.XY - view.Owner.Parent!.Position.XY;
        var (low, high) = (new Vector2(map.LeftBorder, map.BottomBorder), new Vector2(map.RightBorder, map.TopBorder));
        var radius = new Vector2(LayoutRules.TopLevelWidth(star) / 2 * perUnit);
        var tag = PriceTagOnScreen();
        var window = new Rect(Vector2.Zero, Screen.Size);

        for (var x = 0f; x <= Screen.Size.X; x += Step)
        {
            for (var y = 0f; y <= Screen.Size.Y; y += Step)
            {
                var rig = Vector2.Clamp(star.Owner.Position.XY - (new Vector2(x, y) - middle) / perUnit, low, high);
                var at = middle + (star.Owner.Position.XY - rig - rigToView) * perUnit;
                Rect[] shown = [new(at - radius, at + radius), new(at + tag.Min, at + tag.Max)];
                if (shown.All(part => Inside(part, window) && !controls.Exists(part.Overlaps)))
                    return true;
            }
        }

        return false;
    }

    // The tag keeps its size on the screen at every zoom, as its canvas is scaled with the camera.
    private static Rect PriceTagOnScreen()
    {
        var view = Camera.Main!;
        var pixels = view.Size / 1.3f * 0.003f * view.PixelsPerUnit;
        return new Rect(PriceTag.Area.Min * pixels, PriceTag.Area.Max * pixels);
    }

    private static List<Rect> Controls(Player player)
    {
        var screens = player.Screens;
        return
        [
            OnScreen(screens.m_softResView), OnScreen(screens.m_keyResView),
            .. screens.m_lobbyUI.Owner.FindAll<Button>().Where(button => button.Owner.IsActiveInScene).Select(OnScreen),
        ];
    }

    private static Rect OnScreen(Component component)
    {
        var (widget, camera) = ((Widget)component.Owner, Camera.Main!);
        Vector2 Point(Vector2 local) => camera.WorldToScreen(Vector3.Transform(local.WithZ(), widget.WorldMatrix));
        return Rect.Enclosing([Point(widget.Rect.Min), Point(widget.Rect.Max)]);
    }

    private static bool Inside(Rect part, Rect window) => window.Contains(part.Min) && window.Contains(part.Max);
}
