/*
 * Exercises UIParticles through its whole life: emission, motion, fading, death, the capacity
 * limit, bursts on enabling and allocation. Screen builds a fixture and a component whose launch
 * is fully determined, leaving only the lifetime to vary between 1 and 2 s. The tests emit, run
 * the world for a known time and compare the live particles with what the launch settings predict.
 * Whoever calls Screen owns the fixture and must dispose it.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIParticlesTests
{
    // A burst straight up from the centre of (500, 900)-(580, 980).
    private static (UIFixture Ui, UIParticles Burst) Screen()
    {
        // The fixture is handed back undisposed, because the particles need its world to step;
        // callers take it over with a using declaration.
        var ui = new UIFixture();
        var burst = UIFixture.Add<UIParticles>(UIFixture.Canvas("Reward"), "Confetti", 500, 900, 80, 80);
        // No spread and a range with equal ends give one velocity, so X must stay at 540 and the
        // height can be worked out.
        burst.Spread = 0f;
        burst.SpeedRange = new Vector2(600f, 600f);
        burst.Gravity = 1200f;
        burst.SpinRange = new Vector2(90f, 90f);
        burst.LifetimeRange = new Vector2(1f, 2f);
        burst.StartColor = Color.Yellow;
        burst.EndColor = Color.Clear;
        return (ui, burst);
    }

    [Fact]
    public void A_burst_spawns_at_the_rect_centre_rises_falls_fades_and_dies()
    {
        var (ui, burst) = Screen();
        using var _ = ui;
        // Nothing has been stepped yet, so the particles are seen exactly where they spawn.
        burst.Emit(20);
        Assert.Equal(20, burst.Particles.Length);
        Assert.All(burst.Particles.ToArray(), p => Assert.Equal(new Vector2(540f, 940f), p.Position));
        var startRotation = burst.Particles[0].Rotation;

        // Height over the start is about 600t - 600t², so at 0.25 s a particle is some 112 pixels
        // up and still climbing.
        ui.World.Run(0.25f);
        var rising = burst.Particles[0];
        Assert.True(rising.Position.Y > 940f && rising.Velocity.Y > 0f);
        Assert.Equal(540f, rising.Position.X, 0.01f);
        Assert.Equal(startRotation + rising.Age * 90f, rising.Rotation, 0.01f);

        ui.World.Run(0.75f);
        Assert.All(burst.Particles.ToArray(), p =>
        {
            // Up at 600 px/s against 1200 px/s²: the top is at half a second, and back at the start after one.
            Assert.True(p.Velocity.Y < 0f && p.Position.Y < 945f);
            Assert.True(p.Color.A < Color.Yellow.A && p.Color.A > 0f);
        });

        // This brings the total to 2.05 s, just past the longest lifetime of 2 s.
        ui.World.Run(1.05f);
        Assert.Equal(0, burst.Particles.Length);
    }

    [Fact]
    public void Bursts_past_the_capacity_make_only_what_fits_and_disabling_clears_them()
    {
        var (ui, burst) = Screen();
        using var _ = ui;
        burst.Capacity = 30;
        burst.Emit(20);
        // Only 10 of these 20 find room beside the first 20 under the capacity of 30.
        burst.Emit(20);
        Assert.Equal(30, burst.Particles.Length);

        burst.GameObject.SetActive(false);
        burst.GameObject.SetActive(true);
        Assert.Equal(0, burst.Particles.Length);
    }

    [Fact]
    public void A_burst_set_for_enabling_goes_out_each_time_the_component_is_enabled_again()
    {
        var (ui, burst) = Screen();
        using var _ = ui;
        Assert.Equal(0, burst.Particles.Length);
        burst.BurstOnEnable = 12;
        burst.GameObject.SetActive(false);
        burst.GameObject.SetActive(true);
        Assert.Equal(12, burst.Particles.Length);

        // Half a second is under the shortest lifetime, so the first 12 are still alive when the
        // component goes off. A count of 12 with ages of zero, and not 24, shows that they were
        // cleared and replaced.
        ui.World.Run(0.5f);
        burst.Enabled = false;
        burst.Enabled = true;
        Assert.Equal(12, burst.Particles.Length);
        Assert.All(burst.Particles.ToArray(), p => Assert.Equal(0f, p.Age));
    }

    [Fact]
    public void Emitting_and_running_bursts_allocates_nothing()
    {
        var (ui, burst) = Screen();
        using var _ = ui;
        burst.Capacity = 200;
        ui.World.Steps(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Over the loop 400 particles are asked for against a capacity of 200, so the count
            // covers emitting into a well-filled effect. The range check at the end confirms that
            // many were really alive.
            burst.Emit(4);
            ui.World.Step();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.InRange(burst.Particles.Length, 100, 200);
    }
}
