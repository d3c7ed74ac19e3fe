namespace Roundlings.Engine;

/// <summary>Sprites by name, each made on first need; <paramref name="make"/> gives null for none.</summary>
public sealed class SpriteAtlas(Func<string, Sprite?> make)
{
    private readonly Dictionary<string, Sprite?> m_sprites = [];

    public Sprite? Find(string name)
    {
        if (!m_sprites.TryGetValue(name, out var sprite))
            m_sprites[name] = sprite = make(name);
        return sprite;
    }
}
