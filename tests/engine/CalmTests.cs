namespace Roundlings.Tests;

public sealed class CalmTests
{
    [Fact]
    public void The_picture_is_calm_while_only_the_world_and_ornaments_move()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var speck = Stage.Add(new SceneObject("speck"));
        var button = new Widget("button");
        Stage.Add(new Widget("screen").With(new ScreenCanvas()).Containing(button));
        speck.ScaleTo(2, 60).Looped(yoyo: true);
        var calm = new List<string>();

        // The first frame has the view appear.
        host.Step();
        Note("the world moves");
        host.Press(new Vector2(10, 10));
        Note("pressed");
        host.Release(new Vector2(10, 10));
        host.Run(0.9f);
        Note("just after");
        host.Run(0.2f);
        Note("a second after");

        var panel = button.ScaleTo(2, 0.5f);
        Note("a panel moves");
        host.Run(0.6f);
        Note("it has stopped");

        button.ScaleTo(1, 0.5f).Ambient();
        Note("an ornament moves");

        Camera.Main!.Owner.Position += Vector3.UnitX;
        Note("the view moved");
        Note("the view stopped");

        Assert.False(panel.IsActive);
        Assert.Equal(
            [
                "the world moves: calm", "pressed: stirred", "just after: stirred", "a second after: calm",
                "a panel moves: stirred", "it has stopped: calm", "an ornament moves: calm", "the view moved: stirred",
                "the view stopped: calm",
            ],
            calm);

        void Note(string moment)
        {
            host.Step();
            calm.Add($"{moment}: {(host.Runtime.IsCalm ? "calm" : "stirred")}");
        }
    }
}
