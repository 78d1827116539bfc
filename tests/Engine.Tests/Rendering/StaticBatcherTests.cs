/*
 * Checks that StaticBatcher.Combine replaces the static renderers below a root with a few merged
 * ones, without changing what is seen. Tests build a level with Prop, usually under the
 * transformed root from Level, call Combine, and compare the result with the props. WorldTriangles
 * supplies the common measure: triangles in world space, which must match whatever transforms the
 * merged objects have. Later tests cover the splits by vertex limit and by ground cell, and the
 * merging of levels of detail. Several tests count everything in RenderWorld, so each needs a
 * world with no renderers left from another.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class StaticBatcherTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Material _stone = new("Stone", Color.Gray);
    private readonly Material _grass = new("Grass", Color.Green);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Static_props_merge_into_one_mesh_per_material_drawn_where_they_stood()
    {
        var level = Level();
        var props = new List<MeshRenderer>();
        for (var i = 0; i < 12; i++)
        {
            // Prop 0 is grass, so grass is the first material under the root and must come first
            // in the result. Shapes alternate separately from materials, so each material merges
            // both boxes and cylinders.
            var prop = Prop(level.Transform, i % 3 == 0 ? _grass : _stone, i % 2 == 0 ? Primitives.Box(Vector3.One) : Primitives.Cylinder(0.5f, 2f));
            prop.Transform.LocalPosition = new Vector3(i * 3, 0, i);
            prop.Transform.LocalRotation = Euler.FromDegrees(0, i * 25, i * 5);
            prop.Transform.LocalScale = new Vector3(1, 1 + i * 0.1f, 1);
            props.Add(prop);
        }
        // Taken before Combine runs, so that the expectation cannot depend on anything it does to
        // the props.
        var expected = WorldTriangles(props);

        var merged = StaticBatcher.Combine(level);

        // In the order the materials first appear under the root.
        Assert.Equal([_grass, _stone], merged.Select(r => r.Material));
        Assert.All(merged, r => Assert.Same(level.Transform, r.Transform.Parent));
        // Equal vertex totals show that merging joins no corners, which would spoil the flat
        // normals.
        Assert.Equal(props.Sum(p => p.Mesh!.Vertices.Length), merged.Sum(r => r.Mesh!.Vertices.Length));
        foreach (var material in new[] { _stone, _grass })
        {
            // Triangles are compared by index within each material, so the merged mesh must keep
            // the props in hierarchy order and their triangles in mesh order.
            var before = expected.Where(e => e.Material == material).Select(e => e.Corners).ToList();
            var after = WorldTriangles(merged.Where(r => r.Material == material)).Select(e => e.Corners).ToList();
            Assert.Equal(before.Count, after.Count);
            for (var i = 0; i < before.Count; i++)
                for (var k = 0; k < 3; k++)
                    Near.Equal(before[i][k], after[i][k], 1e-3f);
        }
        // The originals are switched off, not destroyed, so the world count below covers the
        // merged renderers alone.
        Assert.All(props, p => Assert.False(p.Enabled));
        Assert.Equal(merged.Count, RenderWorld.Renderers.Count);
    }

    [Fact]
    public void Merged_faces_keep_facing_out_with_their_normals_turned_even_under_a_mirroring_scale()
    {
        var level = Level();
        var plain = Prop(level.Transform, _stone, Primitives.Box(Vector3.One));
        plain.Transform.LocalRotation = Euler.FromDegrees(0, 45, 0);
        var mirrored = Prop(level.Transform, _stone, Primitives.Cylinder(0.5f, 1f, segments: 6));
        mirrored.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The scale factors multiply to -6. The negative sign mirrors the mesh and reverses its
        // winding, so the merge has to turn the triangles back. The uneven scale also tilts
        // normals on slanted sides, so turning them like ordinary vectors would be wrong.
        mirrored.Transform.LocalScale = new Vector3(-1, 2, 3);

        var merged = Assert.Single(StaticBatcher.Combine(level));

        var mesh = merged.Mesh!;
        var toWorld = merged.Transform.LocalToWorldMatrix;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[t[i]], mesh.Vertices[t[i + 1]], mesh.Vertices[t[i + 2]]);
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Compared where they stand in the world (the level's scale keeps its turn).
            var world = Vector3.Normalize(Vector3.TransformNormal(face, toWorld));
            // The first triangles belong to the plain box because it comes first in the hierarchy.
            // Both shapes are convex around their own position, so the vector from there to a
            // face's middle must agree with the outward normal.
            var centre = i < plain.Mesh!.Triangles.Length ? plain.Transform.Position : mirrored.Transform.Position;
            var outward = Vector3.Transform((a + b + c) / 3f, toWorld) - centre;
            Assert.True(Vector3.Dot(world, outward) > 0f, $"triangle {i / 3} faces inward");
            // Normal and face are both taken in the merged mesh's own space, so the level's
            // transform plays no part here.
            Assert.True(Vector3.Distance(face, mesh.Normals[t[i]]) < 1e-3f, $"triangle {i / 3} has normal {mesh.Normals[t[i]]}, faces {face}");
        }
    }

    [Fact]
    public void A_merged_mesh_never_outgrows_16_bit_indices()
    {
        var level = Level();
        var sphere = Primitives.Sphere(1f, segments: 40, rings: 30);
        // The spheres all stand at the same spot, so only the vertex limit can cause a split, not
        // the ground cells.
        var props = Enumerable.Range(0, 40).Select(i => Prop(level.Transform, _stone, sphere)).ToList();
        var total = props.Count * sphere.Vertices.Length;

        var merged = StaticBatcher.Combine(level);

        // Guards the fixture: if the sphere became coarser or the limit larger, the checks below
        // could pass without any split worth testing.
        Assert.True(total > 2 * StaticBatcher.MaxVertices, "The fixture is too small to need splitting.");
        Assert.All(merged, r => Assert.InRange(r.Mesh!.Vertices.Length, 1, StaticBatcher.MaxVertices));
        Assert.Equal(total, merged.Sum(r => r.Mesh!.Vertices.Length));
        // Props are kept whole, so a mesh holds as many complete spheres as fit. With a limit of
        // 10 and 4 vertices per prop, a mesh would take 8 vertices, and 40 props with 160 vertices
        // would need 20 meshes.
        Assert.Equal((int)Math.Ceiling(total / (double)(StaticBatcher.MaxVertices / sphere.Vertices.Length * sphere.Vertices.Length)), merged.Count);
    }

    [Fact]
    public void Moving_switched_off_and_other_levels_renderers_are_left_alone_and_objects_keep_their_other_parts()
    {
        var level = Level();
        var rock = Prop(level.Transform, _stone, Primitives.Box(Vector3.One));
        var collider = rock.GameObject.AddComponent<BoxCollider>();
        var moving = Prop(level.Transform, _stone, Primitives.Box(Vector3.One));
        moving.Static = false;
        var off = Prop(level.Transform, _stone, Primitives.Box(Vector3.One));
        off.Enabled = false;
        var hidden = Prop(level.Transform, _stone, Primitives.Box(Vector3.One));
        hidden.GameObject.SetActive(false);
        // This prop hangs under a second root, so a Combine that searched the whole world would
        // wrongly take it in.
        var elsewhere = Prop(Level().Transform, _stone, Primitives.Box(Vector3.One));

        var merged = Assert.Single(StaticBatcher.Combine(level));

        // The vertex count equals that of the rock alone, which shows that none of the other props
        // were merged.
        Assert.Equal(rock.Mesh!.Vertices.Length, merged.Mesh!.Vertices.Length);
        Assert.False(rock.Enabled);
        Assert.True(rock.GameObject.ActiveSelf && collider.Enabled);
        Assert.True(moving.IsActiveAndEnabled && elsewhere.IsActiveAndEnabled);
        Assert.False(off.Enabled);
        // The object was inactive, but its renderer must still be enabled. Switching the object on
        // proves that Combine did not disable it in passing.
        hidden.GameObject.SetActive(true);
        Assert.True(hidden.IsActiveAndEnabled);
    }

    [Fact]
    public void A_level_of_thousands_of_props_draws_in_a_handful_of_renderers()
    {
        var level = Level();
        var materials = Enumerable.Range(0, 6).Select(i => new Material("Prop " + i, Color.White)).ToArray();
        // Six materials and three shapes repeat in step, so each material gets 500 copies of a
        // single shape. The props stand in rows of 50, because i / 50 is an integer division.
        var shapes = new[] { Primitives.Box(Vector3.One), Primitives.Cylinder(0.3f, 3f, segments: 8), Primitives.Sphere(0.8f, 8, 6) };
        // All in one cell of the level's ground.
        for (var i = 0; i < 3000; i++)
            Prop(level.Transform, materials[i % materials.Length], shapes[i % shapes.Length]).Transform.LocalPosition = new Vector3(i % 50 + 1, 0, i / 50 * 1.5f + 1);

        StaticBatcher.Combine(level);

        // At least one renderer per material is needed. The upper bound leaves room for up to
        // three each, where the vertex limit splits a material.
        Assert.InRange(RenderWorld.Renderers.Count, materials.Length, 3 * materials.Length);
    }

    [Fact]
    public void A_level_built_dormant_from_a_template_is_merged_as_it_will_stand()
    {
        var template = new Template("Level", () =>
        {
            var level = new GameObject("Level");
            for (var i = 0; i < 20; i++)
                Prop(level.Transform, _stone, Primitives.Box(Vector3.One)).Transform.LocalPosition = new Vector3(i * 2 + 1, 0, 1);
            // This prop is switched off itself, unlike the others, which are only dormant along
            // with the template. Combine has to tell the two apart and leave this one out.
            Prop(level.Transform, _stone, Primitives.Box(Vector3.One)).GameObject.SetActive(false);
            StaticBatcher.Combine(level);
            return level;
        });

        template.Instantiate();

        var drawn = Assert.Single(RenderWorld.Renderers);
        // Twenty boxes, not twenty-one: the one that was switched off is missing from the merged
        // mesh.
        Assert.Equal(20 * Primitives.Box(Vector3.One).Vertices.Length, drawn.Mesh!.Vertices.Length);
    }

    [Fact]
    public void Props_far_apart_merge_cell_by_cell_and_a_road_longer_than_a_cell_is_cut_up_among_them()
    {
        // A plain root without offset, turn or scale, so local positions equal world positions and
        // the cell numbers can be read directly.
        var level = new GameObject("Level");
        var props = Enumerable.Range(0, 4).Select(i => Prop(level.Transform, _stone, Primitives.Box(Vector3.One))).ToList();
        for (var i = 0; i < props.Count; i++)
            props[i].Transform.LocalPosition = new Vector3(10 + i * 250, 0, 10);
        // Centred at X 500, the road runs from 0 to 1000. In Z it covers only 46 to 54, so it
        // crosses cells along X alone.
        var road = Prop(level.Transform, _grass, Primitives.Box(new Vector3(1000, 0.2f, 8)));
        road.Transform.LocalPosition = new Vector3(500, 0, 50);
        var expected = WorldTriangles([.. props, road]);

        var merged = StaticBatcher.Combine(level);

        var stone = merged.Where(r => r.Material == _stone).ToList();
        Assert.Equal(4, stone.Count);
        // Each stands at the middle of its cell: 10, 260, 510 and 760 fall in cells 0, 2, 5 and 7.
        Assert.Equal([50f, 250f, 550f, 750f], stone.Select(r => r.Transform.Position.X));
        var grass = merged.Where(r => r.Material == _grass).ToList();
        Assert.True(grass.Count > 1, "The road was not cut up.");
        Assert.All(grass, r => Assert.InRange(BoundingSphere.Of(r.Mesh!, r.Transform.LocalToWorldMatrix).Radius, 1f, 600f));
        // Every triangle is drawn where it stood, once.
        var after = WorldTriangles(merged);
        // An unchanged count shows that cutting up the road deals whole triangles out to the cells
        // and splits none of them.
        Assert.Equal(expected.Count, after.Count);
        // Cells reorder the triangles, so each one is searched for instead of compared by index.
        // Its corners must still come in the same order, which preserves the winding.
        foreach (var (material, corners) in expected)
            Assert.Contains(after, t => t.Material == material && t.Corners.Zip(corners).All(p => Vector3.Distance(p.First, p.Second) < 1e-2f));
    }

    [Fact]
    public void A_cell_looks_from_each_distance_as_its_props_would()
    {
        var level = new GameObject("Level");
        var plain = Primitives.Box(new Vector3(0.5f, 0.5f, 0.5f));
        var lamp = Prop(level.Transform, _stone, Primitives.Sphere(0.5f, 12, 8));
        // The lamp is a sphere up to 100, a box from 100 and nothing from 300. The house below
        // changes to the same small box at 200.
        lamp.Lods = [new MeshLod(100f, plain), new MeshLod(300f, null)];
        var house = Prop(level.Transform, _stone, Primitives.Box(new Vector3(4, 4, 4)));
        house.Lods = [new MeshLod(200f, plain)];
        lamp.Transform.LocalPosition = new Vector3(10, 0, 10);
        house.Transform.LocalPosition = new Vector3(20, 0, 10);

        var merged = Assert.Single(StaticBatcher.Combine(level));

        // The merged renderer switches wherever any of its props does, so its steps are the union
        // of both lists.
        Assert.Equal([100f, 200f, 300f], merged.Lods.Select(l => l.From));
        Assert.Equal(lamp.Mesh!.TriangleCount + house.Mesh!.TriangleCount, merged.Mesh!.TriangleCount);
        // From 100 the lamp is a box beside the full house, from 200 both are boxes, and from 300
        // only the house's box is left. A null mesh therefore adds no triangles but still makes a
        // step.
        Assert.Equal([plain.TriangleCount + house.Mesh.TriangleCount, 2 * plain.TriangleCount, plain.TriangleCount], merged.Lods.Select(l => l.Mesh!.TriangleCount));
        // Merged renderers are not merged again.
        Assert.Empty(StaticBatcher.Combine(level));
    }

    [Fact]
    public void A_tower_taller_than_a_cell_stays_whole_with_its_looks_and_cut_up_land_goes_where_its_looks_say()
    {
        var level = new GameObject("Level");
        var outline = Primitives.Box(new Vector3(4, 300, 4));
        var tower = Prop(level.Transform, _stone, Primitives.Sphere(4f, 16, 10));
        // The radius of 4 is stretched by 40, which makes the tower 320 high but only 8 wide. Its
        // height must not cause it to be cut up, since its simpler look stands for the whole of
        // it.
        tower.Transform.LocalScale = new Vector3(1, 40, 1);
        tower.Lods = [new MeshLod(500f, outline)];
        var land = Prop(level.Transform, _stone, Primitives.Box(new Vector3(150, 1, 10)));
        land.Lods = [new MeshLod(500f, null)];
        // The land is 150 wide and centred at X 40, so it reaches from -35 to 115 and crosses the
        // cell borders at 0 and 100.
        land.Transform.LocalPosition = new Vector3(40, 0, 20);

        var merged = StaticBatcher.Combine(level);

        // 600 lies beyond both switches at 500. A merged renderer that shows nothing at that
        // distance counts as 0.
        var levels = merged.Select(r => (Near: r.Mesh!.TriangleCount, Far: r.MeshAt(600f)?.TriangleCount ?? 0)).ToList();
        Assert.Equal(tower.Mesh!.TriangleCount + land.Mesh!.TriangleCount, levels.Sum(l => l.Near));
        // Only the tower's outline remains far away, and just once. A piece of land that lost its
        // empty look would add its triangles here.
        Assert.Equal(outline.TriangleCount, levels.Sum(l => l.Far));
    }

    /// <summary>
    /// The root is moved, turned and scaled so that mixing up local and world space would show. The
    /// scale is uniform, so it does not bend normals.
    /// </summary>
    private GameObject Level()
    {
        var level = new GameObject("Level");
        level.Transform.SetPositionAndRotation(new Vector3(100, 5, -20), Euler.FromDegrees(0, 30, 0));
        level.Transform.LocalScale = new Vector3(2, 2, 2);
        return level;
    }

    /// <summary>
    /// The prop starts with an identity transform relative to its parent, and the tests then set
    /// local values. Static has to be set, because Combine leaves other renderers alone.
    /// </summary>
    private static MeshRenderer Prop(Transform parent, Material material, Mesh mesh)
    {
        var prop = new GameObject("Prop");
        prop.Transform.SetParent(parent, worldPositionStays: false);
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.Static = true;
        return renderer;
    }

    /// <summary>
    /// Lists each triangle's corners in world space, in index order. It ignores whether a renderer
    /// is enabled, so it works on props before and after merging, but each renderer needs a mesh
    /// and a material.
    /// </summary>
    private static List<(Material Material, Vector3[] Corners)> WorldTriangles(IEnumerable<MeshRenderer> renderers)
    {
        var triangles = new List<(Material, Vector3[])>();
        foreach (var r in renderers)
        {
            var m = r.Transform.LocalToWorldMatrix;
            var t = r.Mesh!.Triangles;
            for (var i = 0; i < t.Length; i += 3)
                triangles.Add((r.Material!, [.. Enumerable.Range(0, 3).Select(k => Vector3.Transform(r.Mesh.Vertices[t[i + k]], m))]));
        }
        return triangles;
    }
}
