/*
 * Builds scenery meshes from a few tinted solids, sized by the arguments so that one method serves
 * several looks. The mesh methods each fill a new ModelBuilder and return its mesh, and Clouds
 * goes one step further by wrapping three Cloud meshes in a placement rule. House is the
 * exception: it adds to the caller's builder and leaves building to the caller. Crate and Barrier
 * are centred on their origin, and Barrel and TrafficCone let the caller choose. A variant number
 * picks turns or part counts by plain arithmetic, so the same arguments give the same shape.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Models;

/// <summary>
/// Low-poly props that more than one environment uses, each standing on its origin with its front
/// towards +Z. Sizes are in metres, as a rider would see them.
/// </summary>
public static class PropModels
{
    public static Mesh RoundTree(Color trunk, Color leaves, float height, float spread, string name = "Tree")
    {
        var m = new ModelBuilder();
        // Trunk thickness follows the spread, not the height: a spread of 3 gives 0.35 at the foot
        // and 0.25 at the top. The trunk ends at 0.55 of the height, which must fall inside the
        // crown. With height 6 and spread 3 it ends at 3.3 and the crown reaches down to 1.17.
        m.Column(Vector3.Zero, 0.35f * spread / 3f, height * 0.55f, 6, trunk, 0.25f * spread / 3f);
        m.Ball(new Vector3(0, height * 0.62f, 0), new Vector3(spread, spread * 0.85f, spread), 6, leaves);
        m.Ball(new Vector3(spread * 0.45f, height * 0.5f, spread * 0.2f), new Vector3(spread * 0.6f), 6, leaves * 0.9f, 30f);
        m.Ball(new Vector3(-spread * 0.35f, height * 0.78f, -spread * 0.25f), new Vector3(spread * 0.55f), 6, leaves * 1.08f, 15f);
        return m.Build(name);
    }

    /// <summary>A fir: a trunk under tiers of cones, optionally capped with snow.</summary>
    public static Mesh Pine(Color trunk, Color needles, float height, Color? snow = null, string name = "Pine")
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.35f, height * 0.25f, 5, trunk);
        const int tiers = 3;
        // Tiers start at 0.18, 0.42 and 0.66 of the height and are 0.38 tall, so each overlaps the
        // next by 0.14. The last tip lies at 1.04, so a pine of height 10 is really 10.4 tall.
        for (var i = 0; i < tiers; i++)
        {
            var bottom = height * (0.18f + 0.24f * i);
            var radius = height * (0.3f - 0.075f * i);
            var tier = height * 0.38f;
            // Upper tiers are lighter and twisted by 20 degrees more. The snow cone takes the same
            // twist and ends at the same tip; at 0.55 of the tier the needles have narrowed to
            // 0.45 of the radius, so 0.48 keeps the snow outside.
            m.Cone(new Vector3(0, bottom, 0), radius, tier, 6, needles * (0.92f + 0.06f * i), i * 20f);
            if (snow is { } white)
                m.Cone(new Vector3(0, bottom + tier * 0.55f, 0), radius * 0.48f, tier * 0.45f, 6, white, i * 20f);
        }
        return m.Build(name);
    }

    /// <summary>A palm: a curved trunk in segments and drooping fronds.</summary>
    public static Mesh Palm(Color trunk, Color fronds, float height, float lean, string name = "Palm")
    {
        var m = new ModelBuilder();
        const int segments = 4;
        var top = Vector3.Zero;
        // The trunk follows x = lean × t², y = height × t, so it leaves the ground nearly upright
        // and bends more higher up. Lean 2 and height 8 give the points (0, 0), (0.125, 2), (0.5,
        // 4), (1.125, 6) and (2, 8).
        for (var i = 0; i < segments; i++)
        {
            var t0 = (float)i / segments;
            var t1 = (float)(i + 1) / segments;
            var a = new Vector3(lean * t0 * t0, height * t0, 0);
            var b = new Vector3(lean * t1 * t1, height * t1, 0);
            // The angle away from vertical. It is negated below because a positive turn about Z
            // would tip the column towards -X.
            var tilt = MathF.Atan2(b.X - a.X, b.Y - a.Y);
            // Each segment is made 0.1 longer than the distance it spans, which covers the wedge
            // that would open at the bend.
            using (m.Placed(Matrix4x4.CreateRotationZ(-tilt) * Matrix4x4.CreateTranslation(a)))
                m.Column(Vector3.Zero, 0.34f - 0.05f * i, Vector3.Distance(a, b) + 0.1f, 5, i % 2 == 0 ? trunk : trunk * 0.88f, 0.3f - 0.05f * i);
            // After the loop this is (lean, height), the point that carries the crown.
            top = b;
        }
        m.Ball(top, new Vector3(0.5f), 4, trunk * 0.7f);
        const int count = 7;
        for (var i = 0; i < count; i++)
        {
            var yaw = 360f / count * i + 10f;
            // The order matters: tip the frond from upright towards +Z, swing it round the trunk,
            // then lift it to the crown. The tilt alternates between 1.15 and 1.35 radians, about
            // 66 and 77 degrees from vertical, so neighbours don't lie in one cone.
            using (m.Placed(Matrix4x4.CreateRotationX(1.15f + 0.2f * (i % 2)) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(top)))
                m.Sheet([new(0, 0), new(0.7f, 0.6f), new(0, 4.2f), new(-0.7f, 0.6f)], i % 2 == 0 ? fronds : fronds * 0.85f);
        }
        return m.Build(name);
    }

    /// <summary>A boulder: two squashed, turned lumps.</summary>
    public static Mesh Rock(Color color, float size, int variant, string name = "Rock")
    {
        var m = new ModelBuilder();
        var turn = variant * 37f;
        // Spans from -0.35 to 1.05 of the size, so the lump's narrow underside is below ground and
        // the rock looks bedded in.
        m.Ball(new Vector3(0, size * 0.35f, 0), new Vector3(size, size * 0.7f, size * 0.8f), 6, color, turn);
        m.Ball(new Vector3(size * 0.55f, size * 0.2f, size * 0.3f), new Vector3(size * 0.55f, size * 0.45f, size * 0.5f), 5, color * 0.9f, turn + 20f);
        // Odd variants get a third lump on the side away from the second.
        if (variant % 2 == 1)
            m.Ball(new Vector3(-size * 0.5f, size * 0.15f, -size * 0.2f), new Vector3(size * 0.45f, size * 0.35f, size * 0.4f), 5, color * 1.08f, turn + 50f);
        return m.Build(name);
    }

    /// <summary>A rounded hill for the horizon: a broad low mound with a smaller one on its shoulder.</summary>
    public static Mesh Hill(Color color, float radius, float height, int variant, string name = "Hill")
    {
        var m = new ModelBuilder();
        var turn = variant * 41f;
        // Centred on the ground, so the lower half is hidden and the height given is the height
        // seen.
        m.Ball(Vector3.Zero, new Vector3(radius, height, radius * 0.8f), 8, color, turn);
        m.Ball(new Vector3(radius * 0.55f, 0, radius * 0.3f), new Vector3(radius * 0.6f, height * 0.7f, radius * 0.5f), 7, color * 0.92f, turn + 20f);
        return m.Build(name);
    }

    /// <summary>A mountain for the horizon: a jagged cone with a shoulder, capped with snow if given.</summary>
    public static Mesh Mountain(Color rock, float radius, float height, int variant, Color? cap = null, string name = "Mountain")
    {
        var m = new ModelBuilder();
        var turn = variant * 29f;
        m.Cone(Vector3.Zero, radius, height, 7, rock, turn);
        m.Cone(new Vector3(radius * 0.6f, 0, radius * 0.25f), radius * 0.55f, height * 0.55f, 6, rock * 0.92f, turn + 15f);
        if (cap is { } snow)
        {
            // The cap has to lie outside the rock it covers. At 0.58 of the height the rock's
            // radius is 0.42 of the full one and the cap's 0.43, and the cap's tip ends at 1.01.
            // Sides and turn must stay equal to the rock cone's or corners would poke through.
            m.Cone(new Vector3(0, height * 0.58f, 0), radius * 0.43f, height * 0.43f, 7, snow, turn);
            m.Cone(new Vector3(radius * 0.6f, height * 0.33f, radius * 0.25f), radius * 0.22f, height * 0.23f, 6, snow, turn + 15f);
        }
        return m.Build(name);
    }

    /// <summary>A fair-weather cloud: a row of puffs on a flat base.</summary>
    public static Mesh Cloud(Color color, float size, int variant, string name = "Cloud")
    {
        var m = new ModelBuilder();
        // Variants 0, 1 and 2 have 3, 4 and 5 puffs.
        var puffs = 3 + variant % 3;
        for (var i = 0; i < puffs; i++)
        {
            // Centres the row on the origin: three puffs of size 20 sit at -14, 0 and 14. The
            // spacing of 0.7 is less than two of the smallest radii (0.55 each), so neighbours
            // overlap.
            var x = (i - (puffs - 1) / 2f) * size * 0.7f;
            // The remainder cycles through 0, 1 and 2, for radii of 0.55, 0.675 and 0.8 of the
            // size. Variant 0 at size 20 gives 11, 13.5 and 16, and the variant shifts where the
            // cycle starts.
            var r = size * (0.55f + 0.25f * ((i * 7 + variant) % 3) / 2f);
            m.Ball(new Vector3(x, r * 0.3f, (i % 2) * size * 0.2f), new Vector3(r, r * 0.7f, r * 0.8f), 7, i % 2 == 0 ? color : color * 0.97f, i * 30f);
        }
        return m.Build(name);
    }

    /// <summary>Clouds drifting high over the horizon, one rule every environment may share.</summary>
    public static PropRule Clouds(Color color, float height = 120f) =>
        new("Cloud", [Cloud(color, 20f, 0), Cloud(color, 26f, 1), Cloud(color, 16f, 2)])
        {
            Radius = 30f, Near = -150f, Far = 320f, Spacing = 130f, MinScale = 0.8f, MaxScale = 1.6f, Backdrop = true, Lift = height, Sink = 0f,
        };

    public static Mesh Bush(Color color, float size, string name = "Bush")
    {
        var m = new ModelBuilder();
        // Reaches 0.35 of the size below ground, so the leaves meet the soil without a trunk.
        m.Ball(new Vector3(0, size * 0.4f, 0), new Vector3(size, size * 0.75f, size), 6, color);
        m.Ball(new Vector3(size * 0.6f, size * 0.3f, 0.2f), new Vector3(size * 0.6f), 5, color * 0.9f, 20f);
        m.Ball(new Vector3(-size * 0.5f, size * 0.3f, -0.2f), new Vector3(size * 0.55f), 5, color * 1.1f, 40f);
        return m.Build(name);
    }

    /// <summary>A saguaro: a ribbed column with arms that turn up.</summary>
    public static Mesh Cactus(Color color, float height, int arms, string name = "Cactus")
    {
        var m = new ModelBuilder();
        var r = height * 0.085f;
        // Stops one radius short so that the rounded end finishes exactly at the height.
        m.Column(Vector3.Zero, r, height - r, 6, color);
        m.Ball(new Vector3(0, height - r, 0), new Vector3(r), 6, color);
        for (var i = 0; i < arms; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            // Arms climb by 0.15 of the height and switch sides. Three stay below the trunk's top,
            // at most about 0.95 of the height, but a fourth would end at about 1.10. Zero arms
            // leaves a bare column.
            var y = height * (0.35f + 0.15f * i);
            var reach = r * 2.6f;
            // The box starts on the trunk's axis so that no gap shows, and the upright begins
            // level with its underside to make a closed elbow. At height 6 the radius is 0.51 and
            // the first upright runs from 1.74 to 3.54.
            m.Box(new Vector3(side * reach / 2f, y, 0), new Vector3(reach, r * 1.4f, r * 1.4f), color * 0.95f);
            m.Column(new Vector3(side * reach, y - r * 0.7f, 0), r * 0.75f, height * 0.3f, 6, color * 0.95f);
            m.Ball(new Vector3(side * reach, y - r * 0.7f + height * 0.3f, 0), new Vector3(r * 0.75f), 6, color * 0.95f);
        }
        return m.Build(name);
    }

    /// <summary>A street lamp whose arm reaches forward (+Z) over the road.</summary>
    public static Mesh StreetLamp(Color pole, Color light, float height, string name = "Street Lamp")
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.3f, 0.6f, 6, pole * 0.8f);
        m.Column(Vector3.Zero, 0.14f, height, 6, pole, 0.1f);
        m.Box(new Vector3(0, height, 1.1f), new Vector3(0.16f, 0.16f, 2.3f), pole);
        m.Box(new Vector3(0, height - 0.12f, 2.2f), new Vector3(0.5f, 0.25f, 0.9f), pole * 0.7f);
        // The light hangs about 0.055 below the lamp head, which would otherwise hide it.
        m.Box(new Vector3(0, height - 0.27f, 2.2f), new Vector3(0.4f, 0.06f, 0.75f), light);
        return m.Build(name);
    }

    public static Mesh Crate(Color wood, float size, string name = "Crate")
    {
        var m = new ModelBuilder();
        var h = size / 2f;
        // Shifts the crate down by half, so the parts below can be measured from its bottom while
        // the mesh ends up centred.
        using (m.Placed(new Vector3(0, -h, 0)))
        {
            m.Box(new Vector3(0, h, 0), new Vector3(size), wood);
            foreach (var z in (ReadOnlySpan<float>)[-h - 0.02f, h + 0.02f])
            {
                // A panel shows from one side only, so the slats on the back need a facing of -Z.
                // They float 0.02 off the crate to keep their faces apart.
                var facing = new Vector3(0, 0, MathF.Sign(z));
                m.Panel(new(-h, 0.1f * size, z), new(h, 0.1f * size, z), new(h, 0.25f * size, z), new(-h, 0.25f * size, z), facing, wood * 0.7f);
                m.Panel(new(-h, 0.75f * size, z), new(h, 0.75f * size, z), new(h, 0.9f * size, z), new(-h, 0.9f * size, z), facing, wood * 0.7f);
            }
        }
        return m.Build(name);
    }

    /// <summary>A barrel with two hoops, centred on its origin or standing on it.</summary>
    public static Mesh Barrel(Color wood, Color hoop, float height, bool centred = true, string name = "Barrel")
    {
        var m = new ModelBuilder();
        var r = height * 0.34f;
        // Parts are placed from the bottom up. Centring only shifts them down by half the height.
        using (m.Placed(new Vector3(0, centred ? -height / 2f : 0f, 0)))
        {
            m.Lathe(Vector3.Zero, [new(r * 0.85f, 0), new(r, height * 0.5f), new(r * 0.85f, height)], 8, wood);
            // The bulging wall is between 0.90 and 0.93 of the radius behind both hoops, so 0.95
            // keeps them just outside. The hoops mirror each other, at 0.18 to 0.26 and 0.74 to
            // 0.82 of the height.
            m.Column(new Vector3(0, height * 0.18f, 0), r * 0.95f, height * 0.08f, 8, hoop);
            m.Column(new Vector3(0, height * 0.74f, 0), r * 0.95f, height * 0.08f, 8, hoop);
        }
        return m.Build(name);
    }

    /// <summary>A traffic cone, centred on its origin or standing on it.</summary>
    public static Mesh TrafficCone(float height, bool centred = true, string name = "Traffic Cone")
    {
        var m = new ModelBuilder();
        var orange = Color.FromHex("#FF7A1A");
        using (m.Placed(new Vector3(0, centred ? -height / 2f : 0f, 0)))
        {
            m.Box(new Vector3(0, 0.04f, 0), new Vector3(height * 0.7f, 0.08f, height * 0.7f), orange * 0.8f);
            // The slab is 0.08 thick at any height, so the cone gives up that much and its tip
            // still lands on the full height.
            m.Cone(new Vector3(0, 0.08f, 0), height * 0.28f, height - 0.08f, 8, orange);
            // The band tapers with the cone and has to stay outside it. At height 1 the cone
            // measures 0.167 and 0.125 at the band's edges, against 0.17 and 0.14 for the band.
            m.Column(new Vector3(0, height * 0.45f, 0), height * 0.17f, height * 0.14f, 8, Color.White, height * 0.14f);
        }
        return m.Build(name);
    }

    /// <summary>A striped concrete barrier centred on its origin.</summary>
    public static Mesh Barrier(Color body, Color stripe, Vector3 size, string name = "Barrier")
    {
        var m = new ModelBuilder();
        var h = size / 2f;
        using (m.Placed(new Vector3(0, -h.Y, 0)))
        {
            // The cross-section narrows to 0.45 of its width at the top. The yaw turns the
            // extrusion along X, so size.X is the length.
            m.Prism([new(-h.Z, 0), new(h.Z, 0), new(h.Z * 0.45f, size.Y), new(-h.Z * 0.45f, size.Y)], size.X, body, Vector3.Zero, 90f);
            const int bands = 5;
            // Stepping by two paints bands 0, 2 and 4 of five, so both ends are striped. A barrier
            // 5 long gets stripes at -2.5 to -1.5, -0.5 to 0.5 and 1.5 to 2.5.
            for (var i = 0; i < bands; i += 2)
            {
                var x0 = -h.X + size.X * i / bands;
                var x1 = -h.X + size.X * (i + 1) / bands;
                foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The stripe leans with the wall, 0.02 outside it at both edges. It runs from
                    // 0.1 to size.Y - 0.05, so the barrier must be taller than 0.15.
                    var lowZ = z * (h.Z + 0.02f);
                    var highZ = z * (h.Z * 0.45f + 0.02f);
                    m.Panel(new(x0, 0.1f, lowZ), new(x1, 0.1f, lowZ), new(x1, size.Y - 0.05f, highZ), new(x0, size.Y - 0.05f, highZ),
                        new Vector3(0, 0.5f, z), stripe);
                }
            }
        }
        return m.Build(name);
    }

    /// <summary>A box house with a gable roof along X, its door facing +Z.</summary>
    public static void House(ModelBuilder m, Vector3 size, Color walls, Color roof, Color trim)
    {
        // Adds to the builder in whatever placement the caller has open, so a house can be moved,
        // turned or joined with other shapes before the mesh is built.
        m.Box(new Vector3(0, size.Y / 2f, 0), size, walls);
        var h = size / 2f;
        m.Prism([new(-h.Z - 0.4f, 0), new(h.Z + 0.4f, 0), new(0, size.Y * 0.45f)], size.X + 0.6f, roof, new Vector3(0, size.Y, 0), 90f);
        // The door is a fixed 2.2 high and stands 0.11 out from the wall, whatever the size of the
        // house.
        m.Box(new Vector3(0, 1.1f, h.Z + 0.05f), new Vector3(1.1f, 2.2f, 0.12f), trim);
        // Windows move with the width but stay 1 wide, so below a size.X of about 3.8 they would
        // run into the door.
        foreach (var x in (ReadOnlySpan<float>)[-h.X * 0.55f, h.X * 0.55f])
            m.Box(new Vector3(x, size.Y * 0.55f, h.Z + 0.05f), new Vector3(1f, 1f, 0.1f), Color.FromHex("#9ED8F5"));
    }
}
