using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Content;

namespace WindowHost;

/// <summary>The game from its start, with a component of this kind kept across the scene loads to drive it.</summary>
public static class HostedGame
{
    public static void Start<T>(World world) where T : Component, new()
    {
        var driver = new GameObject(typeof(T).Name);
        GameObject.DontDestroyOnLoad(driver);
        driver.AddComponent<T>();
        Boot.Start(world);
    }
}
