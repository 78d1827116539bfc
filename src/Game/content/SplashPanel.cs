using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The splash: the game's name and its version.</summary>
public static class SplashPanel
{
    public static GameObject Build(Transform parent)
    {
        var root = new GameObject("Splash Root");
        root.Transform.SetParent(parent, worldPositionStays: false);
        UiText.Add(root.Transform, "Throttle", "THROTTLE", new Vector2(0.5f, 0.58f), 150, Palette.Accent);
        UiText.Add(root.Transform, "Rush", "RUSH", new Vector2(0.5f, 0.50f), 150, Color.White);
        var screen = parent.GetComponent<SplashScreen>()!;
        screen.version = UiText.Add(root.Transform, "Version", "", new Vector2(0.5f, 0.05f), 40, Palette.Muted);
        root.SetActive(false);
        return root;
    }
}
