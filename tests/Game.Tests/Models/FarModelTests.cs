/*
 * Checks how FarModel swaps a model's many pieces for a few merged meshes beyond
 * FarModel.Distance. The meshes arrive through a task, and the component disables itself once they
 * are in place, which both tests take as the sign that it is done. The first test waits for a real
 * rival's meshes and counts triangles at three distances; the second completes the task by hand to
 * measure the step that puts the meshes in place.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush.Content.Models;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Models;

/// <summary>A rider seen from further off: plainer pieces, then one still model a material, once it is made.</summary>
public sealed class FarModelTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Far_off_a_rival_is_one_still_model_a_material_and_nearer_its_pieces_are_plainer()
    {
        var rival = RivalTemplates.All()[2].Instantiate();
        var model = rival.GetComponentInChildren<FarModel>()!;
        // Sleeping gives work on other threads time to finish, and the step lets the component
        // pick up the result. The limit of 600 rounds, at least three seconds, turns a model that
        // never comes into a failure rather than a hang.
        for (var i = 0; i < 600 && model.Enabled; i++)
        {
            Thread.Sleep(5);
            _world.Step();
        }
        Assert.False(model.Enabled, "The far model was never made.");

        var renderers = new List<MeshRenderer>();
        model.GameObject.GetComponentsInChildren(renderers);
        // The pieces have a Mesh for close up, while the merged renderers have none and carry
        // their mesh only in Lods; that difference sorts them.
        var pieces = renderers.Where(r => r.Mesh is not null && r.LodFrom is not null).ToList();
        var far = renderers.Where(r => r.Mesh is null).ToList();
        Assert.NotEmpty(pieces);
        Assert.Equal(far.Select(r => r.Material).Distinct().Count(), far.Count);
        Assert.All(pieces.Concat(far), r => Assert.Same(model.Transform, r.LodFrom));

        // MeshAt gives null where a renderer shows nothing, which counts as no triangles, so one
        // sum serves all distances.
        int Triangles(float distance) => pieces.Concat(far).Sum(r => r.MeshAt(distance)?.TriangleCount ?? 0);
        var near = Triangles(0f);
        var plainer = Triangles(FarModel.Distance - 1f);
        var farAway = Triangles(FarModel.Distance + 1f);
        Assert.True(plainer < near && farAway < plainer / 2, $"{near} / {plainer} / {farAway} triangles");
        Assert.All(pieces, p => Assert.Null(p.MeshAt(FarModel.Distance + 1f)));
        Assert.All(far, f => Assert.Null(f.MeshAt(FarModel.Distance - 1f)));
        // The still model stands where the pieces are.
        var bounds = far.Select(f => f.Lods[0].Mesh!).Aggregate((Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
            (b, m) => (Vector3.Min(b.Min, m.BoundsMin), Vector3.Max(b.Max, m.BoundsMax)));
        Assert.InRange(bounds.Max.Y - bounds.Min.Y, 1.2f, 2.2f);
        Assert.InRange(bounds.Max.Z - bounds.Min.Z, 1.5f, 2.6f);
    }

    [Fact]
    public void A_far_model_made_mid_race_is_put_in_place_without_allocating()
    {
        var bike = new Engine.Objects.GameObject("Bike");
        var piece = new Engine.Objects.GameObject("Piece").AddComponent<MeshRenderer>();
        piece.Transform.SetParent(bike.Transform, worldPositionStays: false);
        (piece.Mesh, piece.Material) = (Primitives.Box(Vector3.One), new Material("Paint", Color.White));
        var made = new TaskCompletionSource<Mesh[]>();
        var model = bike.AddComponent<FarModel>();
        model.Attach([piece], [piece.Material], made.Task);
        // This step runs with the task still pending, so whatever the component does on its first
        // step falls outside the measurement.
        _world.Step();
        made.SetResult([Primitives.Box(new Vector3(0.5f))]);

        // The counter covers this thread alone, and the result's mesh was made before it is read,
        // so only the step itself is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(model.Enabled);
        // The piece giving way beyond the distance proves that the measured step did the swap and
        // was not merely idle.
        Assert.Null(piece.MeshAt(FarModel.Distance + 1f));
    }
}
