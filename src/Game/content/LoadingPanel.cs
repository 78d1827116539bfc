using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content;

/// <summary>The loading panel on the game manager: a title and the loading visuals' percentage and version.</summary>
public static class LoadingPanel
{
    public static GameObject Build(Transform parent)
    {
        var panel = new GameObject("Loading Panel");
        panel.Transform.SetParent(parent, worldPositionStays: false);

        UiText.Add(panel.Transform, "Title", "LOADING", new Vector2(0.5f, 0.55f), 110, Color.White);
        var screen = panel.AddComponent<LoadingScreen>();
        screen.percentageTxt = UiText.Add(panel.Transform, "Percentage", "0%", new Vector2(0.5f, 0.45f), 80, Palette.Accent);
        screen.version = UiText.Add(panel.Transform, "Version", "", new Vector2(0.5f, 0.05f), 40, Palette.Muted);
        return panel;
    }
}
