/*
 * Checks that UIBurst emits its Count of particles whenever its object is activated, and
 * deactivates that object once they have died.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIBurstTests
{
    [Fact]
    public void Each_showing_throws_one_burst_and_the_effect_switches_itself_off_when_the_last_particle_dies()
    {
        using var ui = new UIFixture();
        var particles = UIFixture.Add<UIParticles>(UIFixture.Canvas("Box"), "Coins", 500, 900, 80, 80);
        particles.LifetimeRange = new Vector2(0.5f, 0.5f);
        var effect = particles.GameObject;
        // Inactive while the component is added and Count is set, so the activation below is the
        // first showing.
        effect.SetActive(false);
        effect.AddComponent<UIBurst>().Count = 12;

        effect.SetActive(true);
        Assert.Equal(12, particles.Particles.Length);
        // With lifetimes of exactly 0.5 s, the particles still live at 0.4 s and are gone by 0.6
        // s.
        ui.World.Run(0.4f);
        Assert.True(effect.ActiveSelf);
        ui.World.Run(0.2f);
        Assert.False(effect.ActiveSelf);

        effect.SetActive(true);
        Assert.Equal(12, particles.Particles.Length);
    }
}
