using Engine.Animation;
using Engine.Objects;
using ThrottleRush.Content.Models;

namespace ThrottleRush.Content.Templates;

/// <summary>The rider stand's models: every garage rider standing, with the emote animator and its emote player.</summary>
public static class GarageRiders
{
    public static MenuCharacterData Catalogue() => new() { characters = [.. RiderLooks.All.Select(For)] };

    private static Template For(RiderLook look) => new("Rider " + look.Name, () =>
    {
        var rider = RiderModel.Build(look);
        rider.Root.AddComponent<Animator>().Controller = EmoteAnimation.Controller;
        rider.Root.AddComponent<CharacterAnimManager>();
        return rider.Root;
    });
}
