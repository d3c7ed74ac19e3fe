using Vantrel;

namespace Roundlings.Lab;

/// <summary>What the player's hand does while frames are timed. Each step of a gesture is one frame's input.</summary>
internal static class Gestures
{
    // 900 pixels a second: a brisk drag.
    private const float PanPixels = 15;

    // Of the map's width and height.
    private const float PanShare = 0.7f;

    private const int FramesPerNotch = 4;
    private const int RestingFrames = 15;

    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>One long drag in a figure of eight over most of the map, so that new land keeps coming up.</summary>
    public static IEnumerable<Action<PointerRouter>> Pan(int frames)
    {
        var (map, hold) = (GameController.I.SkyMap, Middle);
        while (GameController.I.inputControl.GetCollider(hold, out _) is not null)
            hold.X++;

        var range = new Vector2(map.RightBorder - map.LeftBorder, map.TopBorder - map.BottomBorder);
        var reach = range * PanShare / 2 * Camera.Main!.PixelsPerUnit;
        var (angle, point, start) = (0f, hold, Camera.Main.Owner.Position);
        yield return input => input.Down(0, hold);

        for (var frame = 0; frame < frames; frame++)
        {
            angle += PanPixels / (reach * new Vector2(MathF.Cos(angle), 2 * MathF.Cos(2 * angle))).Length();
            point = hold + reach * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle));
            yield return input => input.Move(0, point);
        }

        Fault.Unless(Camera.Main.Owner.Position != start, "The drag did not pan the map.");
        yield return input => input.Up(0, point);
    }

    /// <summary>From one limit to the other and back: notch by notch as a wheel does, then as a touchpad.</summary>
    public static IEnumerable<Action<PointerRouter>> Zoom(int rounds)
    {
        var limits = GameController.I.inputControl.CameraCTR.GetCameraScaleLimits();
        for (var round = 0; round < rounds; round++)
        {
            var period = round % 2 == 0 ? FramesPerNotch : 1;
            foreach (var (limit, direction) in new[] { (limits.X, 1f), (limits.Y, -1f) })
            {
                var turn = new Vector2(0, direction * period / FramesPerNotch);
                for (var frame = 0; Camera.Main!.Size != limit; frame++)
                    yield return frame % period == 0 ? input => input.Wheel(Middle, turn) : Nothing;
                foreach (var step in Rest(RestingFrames))
                    yield return step;
            }
        }
    }

    public static IEnumerable<Action<PointerRouter>> Rest(int frames) => Enumerable.Repeat(Nothing, frames);

    private static void Nothing(PointerRouter input)
    {
    }
}
