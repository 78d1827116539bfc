namespace Engine.Rendering.Particles;

/// <summary>Where an effect's particles live once they are born.</summary>
public enum SimulationSpace
{
    /// <summary>They move with the effect's object (a flame on an exhaust, streaks round a camera).</summary>
    Local,

    /// <summary>They stay where they were let out when the object moves on (sparks, dust, debris).</summary>
    World,
}
