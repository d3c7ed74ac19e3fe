using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The game scene's pool, and the small things in it. Every pool grows, so nothing is ever missing.</summary>
internal static class MapPool
{
    private const int StartingSize = 8;

    // Lines and carts are shown at this scale, and their pictures are sized to make up for it.
    private const float ShownScale = 0.015f;
    private const float LineWidth = 0.02f;
    private const float CartSize = 0.05f;
    private const float CoinSize = 0.06f;

    public static SceneObject Build() => new SceneObject("Pool").With(new TheObjectPool
    {
        m_materials = CharacterArt.Materials(),
        m_pools =
        [
            Growing(Constants.Addresses.StarPrefab, StarTemplate.Build),
            Growing(Constants.Sky.Connection, Line),
            Growing(Constants.Sky.Cart, Cart),
            Growing(Constants.Addresses.LittleSoft, Coin),
        ],
    });

    private static TheObjectPool.Pool Growing(string a_tag, Func<SceneObject> a_build) => new()
    {
        tag = a_tag,
        prefabs = [new Template(a_tag, () => a_build().With(new PoolObject()))],
        size = StartingSize,
        resize = TheObjectPool.Pool.EResizePolicy.GROW,
    };

    private static SceneObject Line() =>
        new SceneObject("Line") { LocalScale = new Vector3(ShownScale) }
            .With(World.Strip(Art.Line, LineWidth / ShownScale, DrawOrder.Line, SpriteFit.Stretch), out var line)
            .With(new ConnectionLine { m_connectLineSR = line, m_teamColors = [Theme.Starlight, Theme.Slime] });

    // The face is a second picture on the cart itself: as a child it would have to be placed anew in every frame of
    // the trip, for every cart.
    private static SceneObject Cart() =>
        new SceneObject("Cart")
            .With(World.Picture(null, CartSize / ShownScale, DrawOrder.Cart), out var picture)
            .With(new Cart { m_cartRenderer = picture, m_brainSprite = CharacterArt.Brain })
            .With(World.Picture(null, CartSize / ShownScale, DrawOrder.CartFace), out var face)
            .With(new TeamDependentSprite
            {
                m_renderer = face,
                m_teamSprites = [CharacterArt.StillFace(Constants.Teams.HUMANS, 0)],
            });

    private static SceneObject Coin()
    {
        var coin = new SceneObject("Coin").Add(World.Picture(Art.Coin, CoinSize, DrawOrder.Burst));
        var pop = new LittleStar { m_tweenObject = coin.Owner, m_scaleTo = Vector3.One };
        pop.m_moveAnim = new FloatAway
        {
            m_picture = coin,
            m_from = new Vector3(0, 0.07f, 0),
            m_to = new Vector3(0, 0.17f, 0),
            m_seconds = 0.9f,
            m_onGone = pop.OnCompleteTween,
        };
        return new SceneObject("Burst").Containing(coin.Owner).With(pop, pop.m_moveAnim);
    }
}
