using Engine.Runtime;

namespace Engine.Rendering.Particles;

/// <summary>
/// Moves the enabled particle effects on by the frame's game time, after the after-frame steps,
/// so they start from where their objects (a bike, the chase camera) have settled this frame.
/// </summary>
internal sealed class ParticleSimulation : ILoopSystem
{
    /// <summary>Joins the world's loop the first time an effect is enabled in it.</summary>
    public static void AddTo(World world)
    {
        if (world.GetSystem<ParticleSimulation>() is null)
            world.AddSystem(new ParticleSimulation());
    }

    public void LateStep()
    {
        var dt = Time.DeltaTime;
        var effects = RenderWorld.ParticleEffects;
        for (var i = 0; i < effects.Count; i++)
            effects[i].Step(dt);
    }
}
