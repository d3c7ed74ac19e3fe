/*
 * Checks bunches of icons that fly to a target, both taken from the object pool (UIResVFXBunch)
 * and loaded one by one from a template (UIResVFXBunchAsync). Place puts the bunch and its target
 * on a canvas, and Init starts the flight. The last icon to exist brings the bunch to its end, so
 * the tests vary how many icons can be had. Pooled icons must survive the bunch, while loaded ones
 * must not outlive a bunch destroyed early.
 */
using Kelbrik;
using static Kelbrik.TheObjectPool.Pool;

namespace Roundlings.Tests;

public sealed class FlyingIconTests
{
    /// <summary>
    /// An amount of 5 gives 5 icons, 100 is capped at 12, and no item at all gives 10. In the last
    /// row 8 are wanted, but a pool limited to 3 supplies only 3.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 5)]
    [InlineData(100, 20, 12)]
    [InlineData(null, 12, 10)]
    [InlineData(8, 3, 3)]
    public void Pooled_icons_land_in_turn_and_the_last_that_exists_takes_the_bunch(int? amount, int poolSize, int icons)
    {
        using var host = new HeadlessHost();
        var (bunch, target) = Place(new UIResVFXBunch());
        var template = new Template("Icon", () => Icon(new UIResVFX()).With(new PoolObject()));
        Stage.Add(new SceneObject("Pool").With(new TheObjectPool
        {
            m_pools = [new() { tag = "UIResVFX", prefabs = [template], size = poolSize, resize = EResizePolicy.LIMIT }],
        }));
        var coin = Assets.Svg("art/ui/coin.svg");
        // Without an item the bunch shows the SOFT picture; with one, the picture follows the
        // item's id.
        Assets.Catalog.Add(amount is null ? "Resource/SOFT.png" : "Resource/KEY.png", () => coin);

        bunch.Init(amount is { } keys ? Keys(keys) : null, target, Vector3.Zero, 1);
        var flying = bunch.Owner.FindAll<UIResVFX>(includeInactive: true);
        Assert.Equal(icons, flying.Count);
        host.Run(0.1f);
        // Icons start 0.08 seconds apart, so after 0.1 the first two are flying and the third is
        // still waiting.
        Assert.Equal(2, flying.Count(icon => icon.IsRunning));
        Assert.Same(coin, flying[0].Owner.Get<Image>()!.Sprite);

        // With 5 icons the last starts at 0.32 seconds. By 1.23 the others are inactive and it
        // alone is left, at the target.
        host.Run(0.08f * (icons - 1) + 0.81f);
        Assert.Equal([flying[^1]], bunch.Owner.FindAll<UIResVFX>());
        Assert.InRange(Vector3.Distance(target.Position, flying[^1].Owner.Position), 0, 1);

        host.Run(0.3f);
        Assert.True(bunch.IsDestroyed);
        Assert.All(flying, icon => Assert.False(icon.IsDestroyed || icon.IsRunning));
        // Place gave the target a scale of 2, so it ends at 1 and not at its earlier scale.
        Assert.Equal(Vector3.One, target.LocalScale);
        Assert.Empty(host.Machine.Errors);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    [InlineData(0)]
    public void A_loading_bunch_is_released_however_many_of_its_icons_came(int iconsThatLoad)
    {
        using var host = new HeadlessHost();
        var (bunch, target) = Place(new UIResVFXBunchAsync { ResVFXAsyncAddressablePath = "Icon" });
        Assets.Catalog.AddTemplate("Icon", () => Icon(new UIResVFXAsync()));

        var started = bunch.Init(Keys(4), "Picture", target, Vector3.Zero, 1);
        // One icon arrives per step. Removing the template then makes the remaining loads fail,
        // and with 0 there is no icon at all to finish the bunch.
        host.Step(iconsThatLoad);
        Assets.Catalog.Remove("Icon");
        host.RunUntil(() => started.IsCompleted);
        host.Run(0.8f);
        Assert.Equal(iconsThatLoad, Stage.FindAll<UIResVFXAsync>().Count);

        host.Run(0.5f);
        Assert.True(bunch.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_loading_bunch_ends_its_task_and_leaves_no_icon()
    {
        using var host = new HeadlessHost();
        var (bunch, target) = Place(new UIResVFXBunchAsync { ResVFXAsyncAddressablePath = "Icon" });
        Assets.Catalog.AddTemplate("Icon", () => Icon(new UIResVFXAsync()));
        var started = bunch.Init(null, "Picture", target, Vector3.Zero, 1);
        host.Step(2);

        // The bunch goes while icons are still being loaded, so the task must end as cancelled and
        // the icons that already came must go too.
        bunch.Owner.DestroyNow();
        host.Step(2);

        Assert.True(started.IsCanceled);
        Assert.Empty(Stage.FindAll<UIResVFXAsync>(includeInactive: true));
    }

    private static Item Keys(int amount) => new() { type = "Resource", id = "KEY", amount = amount };

    private static Widget Icon(FlyingIcon icon) => TestWidgets.Box().With(new Image(), icon);

    private static (T Bunch, Widget Target) Place<T>(T bunch) where T : FlyingIconBunch
    {
        TestWidgets.Canvas().Containing(TestWidgets.Box().With(bunch), TestWidgets.Box(500).As(out var target));
        target.LocalScale = new Vector3(2);
        return (bunch, target);
    }
}
