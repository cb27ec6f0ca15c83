using System.Collections.Concurrent;

namespace Harvengard.Engine.Graphics;

/// <summary>A family of sprites, each made when first asked for.</summary>
public sealed class SpriteSet<TKey>(Func<TKey, Sprite> make) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Sprite> sprites = new();

    public Sprite this[TKey key] => sprites.GetOrAdd(key, make);
}
