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
}
