using Engine.Animation;
using Engine.Objects;
using ThrottleRush.Content.Models;

namespace ThrottleRush.Content.Templates;

/// <summary>The riders of the garage's stand, standing, one per rider look in catalogue order, each with the riders' animator and its emotes.</summary>
public static class MenuCharacterTemplates
{
    public static MenuCharacterData Build()
    {
        var data = new MenuCharacterData();
        foreach (var look in RiderLooks.All)
            data.characters.Add(new Template("Stand Rider " + look.Name, () =>
            {
                var root = RiderModel.Build(look).Root;
                root.AddComponent<Animator>().Controller = RiderAnimation.Controller;
                return root;
            }));
        return data;
    }
}
