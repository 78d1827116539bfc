using Engine.Objects;

namespace ThrottleRush;

/// <summary>The rider models of the garage's rider stand, one template per rider index, in rider order.</summary>
public sealed class MenuCharacterData
{
    public List<Template> characters = [];
}
