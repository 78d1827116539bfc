/*
 * Builds one level through its template, with and without Prepare beforehand, and expects the same
 * result both ways. Large merged meshes draw the scenery, while the renderers they were merged
 * from stay in the level, switched off, so their triangles can be compared.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush.Content.Levels.Courses;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Levels;

/// <summary>A level as its template builds it for a ride: its course made ahead, its scenery merged for drawing.</summary>
public sealed class LevelTemplateTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_draws_its_road_land_and_props_merged_cell_by_cell_whether_made_ahead_or_not(bool ahead)
    {
        var template = LevelTemplates.For(Courses.All[1]);
        if (ahead)
            template.Prepare();

        var level = template.Instantiate();

        var renderers = new List<MeshRenderer>();
        level.GetComponentsInChildren(renderers);
        var scenery = level.Transform.Children.Single(c => c.Name == "Scenery");
        var props = scenery.Children.Single(c => c.Name == "Props");
        Assert.True(props.ChildCount > 400);
        var drawn = renderers.Where(r => r.IsActiveAndEnabled).ToList();
        // No single prop, nor the road, land or floor, may still draw itself, or it would be drawn
        // twice.
        Assert.DoesNotContain(drawn, r => r.Transform.Parent == props || r.GameObject.Name is "Road" or "Land" or "Floor");
        var merged = drawn.Where(r => r.GameObject.Name.Contains(" static ", StringComparison.Ordinal)).ToList();
        // Merging must at least halve the number of drawn objects, yet keep 50 or more pieces and
        // not one huge mesh.
        Assert.InRange(merged.Count, 50, props.ChildCount / 2);
        // All of the scenery is drawn, once.
        var original = renderers.Where(r => !r.Enabled).Sum(r => r.Mesh!.TriangleCount);
        Assert.Equal(original, merged.Sum(r => r.Mesh!.TriangleCount));
        var road = level.Transform.Children.Single(c => c.Name == "Road");
        // The road's collider must keep the full triangle count of the road's own mesh, even
        // though that mesh is no longer drawn.
        Assert.Equal(road.GetComponent<MeshRenderer>()!.Mesh!.TriangleCount, road.GetComponent<MeshCollider>()!.TriangleCount);
    }
}
