using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Content;

namespace WindowHost;

/// <summary>The game from its start, with a component of this kind kept across the scene loads to drive it.</summary>
public static class HostedGame
{
    public static void Start<T>(World world, Action<T>? configure = null) where T : Component, new()
    {
        var driver = new GameObject(typeof(T).Name);
        GameObject.DontDestroyOnLoad(driver);
        var component = driver.AddComponent<T>();
        configure?.Invoke(component);
        Boot.Start(world);
    }
}
