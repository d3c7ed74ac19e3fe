namespace Roundlings.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_reaction_triggered_before_its_controller_has_loaded_plays_once_and_gives_way_to_the_loop()
    {
        using var host = new HeadlessHost();
        Stage.Add(new SceneObject("face")
            .With(new SpriteRenderer(), out var view)
            .With(new Animator(), out var animator));

        animator.Trigger("cheer");
        animator.Controller = new AnimationSet(Frame("look"), Frame("blink"))
        {
            Reactions = { ["cheer"] = [Frame("grin")] },
        };
        var shown = new List<string>();
        host.Run(0.5f);
        for (var i = 0; i < 4; i++)
        {
            shown.Add(view.Sprite!.Name);
            host.Run(1);
        }

        Assert.Equal(["grin", "look", "blink", "look"], shown);

        static AnimationFrame Frame(string name) => new(new SvgSprite(name, "<svg viewBox=\"0 0 1 1\"/>"), 1);
    }

    [Fact]
    public void A_picture_changes_in_the_first_frame_past_its_time_and_its_time_stands_still_while_hidden()
    {
        using var host = new HeadlessHost();
        var face = Stage.Add(new SceneObject("face")
            .With(new SpriteRenderer(), out var view)
            .With(new Animator { Controller = new AnimationSet(Frame("a", 0.26f), Frame("b", 0.51f)) }));

        // b has run for 3 frames when the face is hidden, and needs 28 more once it is shown again.
        var changes = new List<string>();
        for (var frame = 1; frame <= 120; frame++)
        {
            face.Active = frame is < 20 or >= 50;
            var before = view.Sprite;
            host.Step();
            if (view.Sprite != before)
                changes.Add($"{view.Sprite!.Name} at {frame}");
        }

        Assert.Equal(["b at 16", "a at 77", "b at 93"], changes);

        static AnimationFrame Frame(string name, float seconds) =>
            new(new SvgSprite(name, "<svg viewBox=\"0 0 1 1\"/>"), seconds);
    }
}
