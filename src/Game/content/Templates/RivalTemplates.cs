/*
 * Makes one template per entry of Liveries.Rivals, in list order, each a shared RiderAssembly bike
 * with the AI components added on top.
 */
using Engine.Objects;
using ThrottleRush.Content.Models;
using ThrottleRush.Player.Bike;

namespace ThrottleRush.Content.Templates;

/// <summary>The seven rival templates, each in its own livery.</summary>
public static class RivalTemplates
{
    public static List<Template> All()
    {
        var templates = new List<Template>();
        for (var i = 0; i < Liveries.Rivals.Count; i++)
            templates.Add(For(i, Liveries.Rivals[i]));
        return templates;
    }

    private static Template For(int index, RivalLivery rival) => new(rival.Name, () =>
    {
        // Styles are dealt out in turn: with three styles, index 4 would get style 1. The cast
        // relies on the enum's values running from 0 without gaps.
        var style = (BikeStyle)(index % Enum.GetValues<BikeStyle>().Length);
        var parts = RiderAssembly.Build(rival.Name, GameLayers.AITag, GameLayers.AI, style, rival.Bike, rival.Rider);
        parts.Root.AddComponent<AIInput>();
        parts.Root.AddComponent<AIController>();
        parts.Collider.GameObject.AddComponent<AICollisionHandler>();
        return parts.Root;
    });
}
