using System.Collections.Concurrent;
using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>Keeps one instance per sprite key: the backend caches a texture per sprite instance, so repeats must be the same object.</summary>
internal static class SpriteCache
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static Sprite Get(string key, Func<Sprite> make) => Sprites.GetOrAdd(key, _ => make());
}
