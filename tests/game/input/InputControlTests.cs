/*
 * Plays fingers and wheel notches into the map and checks where the camera ends up and which stars
 * react. Pointer positions are screen pixels while borders, stars and the camera are in world
 * units, so the tests convert with ScreenToWorld, ScreenPoint and PixelsPerUnit. A screen point
 * holds only for the view in which it was read, so it has to be taken again after the camera moves
 * or zooms. Gestures are put together from Press, MoveTo and Release, with finger 1 as the second
 * finger.
 */
using Vantrel;
using static Roundlings.Tests.GameSteps;

namespace Roundlings.Tests;

public sealed class InputControlTests
{
    /// <summary>
    /// Looks up the main camera on each use, because each test launches a game of its own and a
    /// stored camera could belong to an earlier one.
    /// </summary>
    private static Camera View => Camera.Main!;

    [Fact]
    public void The_map_follows_a_drag_up_to_its_borders()
    {
        using var game = TestGame.OnSmallMap();
        var from = game.EmptySpot();
        // The world point under the finger is noted before the drag. If the map follows exactly,
        // that same point lies under the place where the finger ends.
        var (to, grabbed) = (from + new Vector2(-120, 70), View.ScreenToWorld(from));

        game.Host.Drag(from, to);
        AssertNear(grabbed, View.ScreenToWorld(to));

        // The target is far outside the map, so the view stops in the corner where the right and
        // bottom borders meet.
        game.LookAt(new Vector3(50, -50, 0));
        AssertNear(new Vector3(game.Map.RightBorder, game.Map.BottomBorder, 0), View.Owner.Position);
        Assert.True(game.Map.RightBorder >= game.Sector("IE").Owner.Position.X);
    }

    [Fact]
    public void The_map_takes_the_pointer_in_the_farthest_corner_of_a_wide_window_at_the_widest_zoom()
    {
        using var game = TestGame.OnSmallMap();
        game.Host.Runtime.ScreenSize = new Vector2(3840, 800);
        game.ZoomTo(100);
        game.LookAt(new Vector3(50, 50, 0));
        // The corner is taken 2 pixels inside the window. At 3840 by 800 the window is 4.8 times
        // as wide as it is high, which puts this point a long way from the camera in world units.
        var (corner, before) = (Screen.Size - new Vector2(2), View.Owner.Position);

        game.Host.Wheel(corner, 1);
        Assert.True(View.Size < 3);
        // The map goes with the finger, so a drag to the right moves the camera to the left and
        // its X falls.
        game.Host.Drag(corner, corner + new Vector2(60, 0));
        Assert.True(View.Owner.Position.X < before.X);
    }

    [Fact]
    public void A_press_on_empty_map_pans_even_after_a_press_that_slipped_off_a_star()
    {
        using var game = TestGame.OnSmallMap();
        var star = game.Star(0);
        // One collider radius from the centre, turned into pixels, is the rim of the star. The
        // press 2 pixels short of it hits the star and the release 2 pixels beyond it misses, a
        // way of only 4 pixels.
        var edge = star.ScreenPoint + new Vector2(0, star.Owner.Get<CircleCollider>()!.Radius * View.PixelsPerUnit);

        // Too short for a drag, and no click on the star either.
        game.Host.Press(edge - new Vector2(0, 2));
        game.Host.Release(edge + new Vector2(0, 2));
        var before = View.Owner.Position;
        // Ends on a star on purpose: if the earlier press were still held as the start of a path,
        // this drag would connect star 0 to star 1 instead of moving the view.
        game.Host.Drag(game.EmptySpot(), game.Star(1).ScreenPoint);

        Assert.NotEqual(before, View.Owner.Position);
        Assert.Empty(star.Connections);
    }

    [Fact]
    public void A_star_is_selected_by_a_tap_or_a_drag_that_comes_back_but_not_by_a_path_that_ends_on_it()
    {
        using var game = TestGame.OnSmallMap();
        var selected = new List<Star>();
        game.Game.inputControl.onStarClickedEvent += selected.Add;

        game.Host.Click(game.Star(2).Owner);
        // Goes out to star 1 and back to star 0 before the release, which leaves no path to buy
        // and counts as choosing star 0.
        game.Host.Press(game.Star(0).ScreenPoint);
        game.Host.MoveTo(game.Star(1).ScreenPoint);
        game.Host.Release(game.Star(0).ScreenPoint);
        Assert.Empty(game.Star(0).Connections);
        game.Drag(game.Star(0), game.Star(1));

        // The tap on star 2 comes first, then the drag that came back to star 0. The last drag,
        // which ended on star 1, adds nothing.
        Assert.Equal([game.Star(2), game.Star(0)], selected);
    }

    [Fact]
    public void A_pinch_and_the_wheel_zoom_by_the_same_step_within_the_limits()
    {
        using var game = TestGame.OnSmallMap();
        var spot = new Vector2(200, 400);
        // Far more notches than the range holds, so the size stops at its upper limit of 3 and the
        // sums below start from a known value.
        game.Host.Wheel(spot, -100);
        Assert.Equal(3, View.Size);

        game.Host.Press(spot);
        game.Host.Press(spot + new Vector2(50, 0), finger: 1);
        // The fingers go from 50 to 150 pixels apart. Those 100 pixels take 0.3 off the size, from
        // 3 to 2.7.
        game.Host.MoveTo(spot + new Vector2(150, 0), finger: 1);
        Assert.Equal(2.7f, View.Size, 0.001f);
        game.Host.Release(spot + new Vector2(150, 0), finger: 1);
        game.Host.Release(spot);

        // Dividing by m_pinchPerNotch gives the notches that equal the same 100 pixels, so the
        // size drops by another 0.3 to 2.4.
        game.Host.Wheel(spot, 100 / game.Game.inputControl.m_pinchPerNotch);
        Assert.Equal(2.4f, View.Size, 0.001f);
        game.Host.Wheel(spot, 100);
        Assert.Equal(1.5f, View.Size);
    }

    [Theory]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0.8f, 0.25f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.8f, 0.75f)]
    public void The_wheel_zooms_towards_the_pointer_and_keeps_the_point_under_it(float across, float up)
    {
        using var game = TestGame.OnSmallMap();
        // Zooming out leaves room for the notches that follow, and centring on the map keeps the
        // view off its borders, where it would be held back and the point could not stay under the
        // pointer.
        game.Host.Wheel(Screen.Size / 2, -10);
        game.LookAt(game.Map.Owner.Position);
        var (spot, size) = (Screen.Size * new Vector2(across, up), View.Size);
        var held = View.ScreenToWorld(spot);

        game.Host.Wheel(spot, 3);
        // Without a real change of size the next check would pass for a wheel that does nothing.
        Assert.True(View.Size < size);
        AssertNear(held, View.ScreenToWorld(spot));
        game.Host.Wheel(spot, -3);
        Assert.Equal(size, View.Size, 0.001f);
        AssertNear(held, View.ScreenToWorld(spot));
    }

    [Fact]
    public void The_wheel_leaves_the_view_where_it_is_while_the_game_zooms_by_itself()
    {
        using var game = TestGame.OnSmallMap();
        var before = View.Owner.Position;
        game.Game.inputControl.CameraCTR.SlowCameraZoom(1, true, 0);

        // The pointer is off centre because a zoom towards the middle of the screen would not
        // shift the view, and an unmoved camera would then prove nothing.
        game.Host.Wheel(Screen.Size * new Vector2(0.2f, 0.25f), 2);
        game.Wait(1.2f);
        Assert.Equal(before, View.Owner.Position);
        Assert.Equal(1.5f, View.Size);
    }

    [Fact]
    public void The_wheel_does_not_take_the_view_past_the_borders_and_a_pan_goes_on_from_where_it_took_it()
    {
        using var game = TestGame.OnSmallMap();
        game.Host.Wheel(Screen.Size / 2, -10);
        game.LookAt(new Vector3(50, -50, 0));
        var (corner, size) = (Screen.Size * new Vector2(0.8f, 0.25f), View.Size);

        // The view already stands in the bottom right corner and the pointer is to the right of
        // and below the centre, so each notch pulls outwards on both axes.
        game.Host.Wheel(corner, 5);
        Assert.True(View.Size < size);
        AssertNear(new Vector3(game.Map.RightBorder, game.Map.BottomBorder, 0), View.Owner.Position);

        var spot = game.EmptySpot();
        game.Host.Press(spot);
        game.Host.MoveTo(spot + new Vector2(10, 0));
        game.Host.Wheel(spot + new Vector2(10, 0), 2);
        // Read after the wheel has moved the view in the middle of the pan. From here the finger
        // goes from 10 to 70 pixels, so the camera must move by 60, give or take 1; a pan still
        // reckoned from its old start would jump.
        var before = View.Owner.Position;
        game.Host.MoveTo(spot + new Vector2(70, 0));
        game.Host.Release(spot + new Vector2(70, 0));
        Assert.InRange((before - View.Owner.Position).X * View.PixelsPerUnit, 59, 61);
    }

    [Fact]
    public void A_tap_of_a_second_finger_does_not_cut_a_path_short()
    {
        using var game = TestGame.OnSmallMap();
        var (from, to, aside) = (game.Star(0).ScreenPoint, game.Star(1).ScreenPoint, game.EmptySpot());
        game.Host.Press(from);
        game.Host.MoveTo((from + to) / 2);

        // The second finger comes and goes while the first is half way between the stars. Only the
        // release of the finger that began the path may end it.
        game.Host.Press(aside, finger: 1);
        game.Host.Release(aside, finger: 1);
        game.Host.MoveTo(to);
        game.Host.Release(to);

        Assert.True(game.Star(1).IsConnected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_finger_left_over_from_a_pinch_pans_from_where_it_is_and_selects_nothing(bool pinchOnStar)
    {
        using var game = TestGame.OnSmallMap();
        var selected = new List<Star>();
        game.Game.inputControl.onStarClickedEvent += selected.Add;
        var (first, second) = (pinchOnStar ? game.Star(0).ScreenPoint : game.EmptySpot(), game.Star(2).ScreenPoint);
        game.Host.Press(first);
        game.Host.Press(second, finger: 1);
        // The finger that stays has not moved yet, so its pan has to start from its own place on
        // star 2 and not from where the first finger was.
        game.Host.Release(first);

        var before = View.Owner.Position;
        game.Host.MoveTo(second + new Vector2(10, 0), finger: 1);
        game.Host.MoveTo(second + new Vector2(70, 0), finger: 1);

        // The finger travels 70 pixels in all, and the first 10 may or may not count towards the
        // pan. The range therefore runs from 60 to 70 pixels with 1 to spare at each end.
        Assert.InRange((before - View.Owner.Position).X * View.PixelsPerUnit, 59, 71);
        Assert.Equal(before.Y, View.Owner.Position.Y);
        Assert.Empty(selected);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    [InlineData(2.8f)]
    public void Of_two_overlapping_trips_of_the_view_the_later_is_shown_and_ends_at_home(float secondsApart)
    {
        using var game = TestGame.OnSmallMap();
        var (input, home) = (game.Game.inputControl, View.Owner.Position);
        var offer = game.Sector("DE").m_unlockSectorCanvas!.Owner;

        // Not awaited, so that the second trip can begin while the first is under way. The three
        // delays let it cut in at different moments.
        input.MoveToShowNewFeature(offer).Forget();
        game.Wait(secondsApart);
        input.MoveToShowNewFeature(offer).Forget();
        game.Wait(2.4f);
        AssertNear(offer.Position, View.Owner.Position);
        game.Host.RunUntil(() => input.bEnableMove);

        // Home is the position from before the first trip. A second trip that took its own
        // starting point for home would end wherever the first had brought the view.
        AssertNear(home, View.Owner.Position);
        Assert.Equal(1, offer.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_finger_put_down_during_a_trip_of_the_view_pans_from_where_the_view_is_afterwards()
    {
        using var game = TestGame.OnSmallMap();
        var input = game.Game.inputControl;

        // A tap takes hold of the map and lets go without a drag; then the game moves the view by itself.
        game.Host.Click(game.EmptySpot());
        // The game moves the view after the tap has let go, so a hold on the map left over from
        // that tap would now be out of date and show up as a jump.
        input.MoveSwiftlyTo(View.Owner.Position + new Vector3(0.3f, -0.2f, 0), true);
        var spot = game.EmptySpot();

        input.MoveToShowNewFeature(game.Sector("DE").m_unlockSectorCanvas!.Owner).Forget();
        game.Wait(0.2f);
        game.Host.Press(spot);
        // The finger stays down until the trip gives control back. The position is read only then,
        // so the trip itself does not count as panning.
        game.Host.RunUntil(() => input.bEnableMove);
        var before = View.Owner.Position;
        game.Host.MoveTo(spot + new Vector2(10, 0));
        game.Host.MoveTo(spot + new Vector2(70, 0));

        Assert.InRange((before - View.Owner.Position).X * View.PixelsPerUnit, 59, 71);
        Assert.Equal(before.Y, View.Owner.Position.Y);
    }

    [Fact]
    public void The_view_opens_at_the_size_for_choosing_and_closes_in_on_the_country_chosen()
    {
        using var game = TestGame.Launch();
        game.PickSide(Constants.Teams.HUMANS);
        Assert.Equal(2, View.Size);

        // A smaller size means a closer view, so going from 2 to 1.5 is a zoom in.
        game.PickCountry();
        Assert.Equal(1.5f, View.Size);
    }
}
