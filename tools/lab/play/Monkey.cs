/*
 * Sends random input to the game and checks after each event that no error was logged and the
 * balance is not negative. Every 250 events it stops, lifts its fingers, and uses the bot to get
 * back to a playable map, pan it and buy something, which shows that the chaos has left nothing
 * stuck. Events often arrive with no frame between them, and fingers may stay down from one event
 * to the next. Both the monkey and its bot draw from the same random source, so an extra draw in
 * either changes everything after it.
 */
using Kelbrik;
using Vantrel;

namespace Roundlings.Lab;

/// <summary>Does anything at any moment, and now and then makes sure that a person could still carry on.</summary>
internal sealed class Monkey(Player player, Random random)
{
    private const int EventsBetweenChecks = 250;
    private const int PurchasesPerCheck = 3;
    private const int Fingers = 2;

    private static readonly float[] FrameLengths = [1 / 120f, 1 / 60f, 1 / 30f, 1 / 10f, 1 / 4f];
    private static readonly Vector2 SmallestWindow = new(480, 640);
    private static readonly Vector2 LargestWindow = new(2560, 1440);

    /// <summary>
    /// Without ads, the bot closes what is in the way and pays with money alone.
    /// </summary>
    private readonly Bot m_bot = new(player, random, watchesAds: false);

    private HeadlessHost Host => player.Host;
    private PointerRouter Input => Host.Runtime.Input;

    public void Run(int events)
    {
        for (var done = 1; done <= events; done++)
        {
            Host.FrameSeconds = AnyOf(FrameLengths);
            Act();
            Fault.Unless(!player.Machine.Errors.Any(), $"Event {done} logged an error.");
            // The balance is looked at only while a game exists and shows the current continent;
            // between scenes the check is passed over.
            Fault.Unless(!GameController.Exist || !player.Game.ShowsCurrentContinent || player.Balance >= 0,
                $"Event {done} left a negative balance.");
            if (done % EventsBetweenChecks == 0)
                CheckWayBack();
        }
    }

    private void Act()
    {
        // Out of 1000 events, about 430 are clicks, 300 drags, 120 loose pieces of gestures, 80
        // turns of the wheel, 30 changes of window size, 36 losses of focus and 4 restarts.
        switch (random.Next(1000))
        {
            case < 430:
                Click(AnyPoint());
                break;
            case < 730:
                Drag();
                break;
            case < 850:
                Fumble();
                break;
            case < 930:
                // The upper bounds are exclusive: sideways runs from -1 to 1, and the main
                // direction from -6 to 8, so it leans to the positive side.
                Input.Wheel(AnyPoint(), new Vector2(random.Next(-1, 2), random.Next(-6, 9)));
                break;
            case < 960:
                Host.Runtime.ScreenSize = Vector2.Round(Vector2.Lerp(SmallestWindow, LargestWindow, AnyShare()));
                break;
            case < 996:
                Host.Runtime.SetFocus(false);
                Host.Step(random.Next(20));
                Host.Runtime.SetFocus(true);
                break;
            default:
                // The exponent spreads the absence evenly over magnitudes, from 1 second to nearly
                // 100,000, about 28 hours; half of them stay below some 316 seconds. One restart
                // in three is a kill.
                Host.Restart(TimeSpan.FromSeconds(Math.Pow(10, 5 * random.NextDouble())), killed: random.Next(3) == 0);
                break;
        }

        Pause();
    }

    private void Click(Vector2 point)
    {
        // One click in five is a double one.
        for (var clicks = random.Next(5) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Input.Down(0, point);
            Pause();
            Input.Up(0, point);
            Pause();
        }
    }

    private void Drag()
    {
        var (from, to, moves) = (AnyPoint(), AnyPoint(), random.Next(1, 4));
        Input.Down(0, from);
        // Two moves, for example, go to the middle and then to the end, so the last one is already
        // where the finger is lifted.
        for (var i = 1; i <= moves; i++)
        {
            Pause();
            Input.Move(0, Vector2.Lerp(from, to, (float)i / moves));
        }

        Input.Up(0, to);
    }

    /// <summary>A piece of a gesture, which leaves a finger down through whatever comes next.</summary>
    private void Fumble() =>
        AnyOf<Action<int, Vector2>>([Input.Down, Input.Move, Input.Up, Input.Up])(random.Next(Fingers), AnyPoint());

    // Often no frame at all, so that several events arrive together.
    private void Pause() => Host.Step(random.Next(3));

    /// <summary>Mostly on a button or a star, since blind presses would hardly ever buy anything.</summary>
    private Vector2 AnyPoint()
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        // With a camera, one time in five there is no target, one time in five a clickable button,
        // and otherwise a star. Without one, no screen points can be worked out.
        List<Component> targets = Camera.Main is null ? [] : random.Next(5) switch
        {
            0 => [],
            1 => [.. Stage.FindAll<Button>().Where(button => player.CanClick(button.Owner))],
            _ => [.. Stage.FindAll<Star>()],
        };
        // Stars may lie outside the window at the current pan and zoom; if no point is left, any
        // place in the window is taken.
        var points = targets.ConvertAll(target => HeadlessHost.ScreenPointOf(target.Owner)).FindAll(window.Contains);
        return points.Count > 0 ? AnyOf(points) : Screen.Size * AnyShare();
    }

    /// <summary>Leaves every screen by its own buttons, plays a little, and sometimes tries a restart.</summary>
    private void CheckWayBack()
    {
        Host.FrameSeconds = 1 / 10f;
        // A loose gesture may have left a finger down, which would disturb the bot's own presses.
        for (var finger = 0; finger < Fingers; finger++)
            Host.Release(Pointer.Position, finger);

        // An ad, or a scene change behind it, may be under way.
        player.WatchAd();
        player.Wait(3);
        // A restart or a stray press may have ended at the choice of sides, and no map comes up
        // until one is picked.
        if (Stage.Find<UISelectSidePanel>() is not null)
            player.PickSide(random.Next(2));

        player.WaitForMap();
        m_bot.Settle();
        // These checks come after the bot has settled, when no ad, loader or half-drawn path has a
        // reason to be there.
        Fault.Unless(Clock.TimeScale == 1, "Time stands still.");
        Fault.Unless(Stage.Find<UILoaderBetween>() is null, "The loader stays.");
        Fault.Unless(Stage.Find<DottedLine>() is null && Stage.Find<Pathfinder>() is null, "A path stays on the map.");
        CheckPanning();
        for (var i = 0; i < PurchasesPerCheck; i++)
            m_bot.Splurge();

        // Three times out of four the check ends here.
        if (random.Next(4) > 0)
            return;

        // Progress is recorded before the restart, to be compared with what has been loaded after
        // it.
        var progress = new Progress(player);
        player.Restart();
        progress.Verify("a restart");
    }

    private void CheckPanning()
    {
        var before = Camera.Main!.Owner.Position;
        // The drag follows the sign of the camera's x, so a camera to the right of the middle is
        // dragged 20 pixels to the right, which moves the view back to the left. Dragged the other
        // way, it might already be at its border and not move at all.
        var (from, towardsMiddle) = (player.EmptySpot(), new Vector2(MathF.CopySign(20, before.X), 0));
        Host.Drag(from, from + towardsMiddle);
        Fault.Unless(Camera.Main.Owner.Position != before, "The map does not pan.");
    }

    private Vector2 AnyShare() => new(random.NextSingle(), random.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
