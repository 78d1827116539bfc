/*
 * Checks that stepping the world allocates no managed memory while many kinds of tween and
 * sequence run. All objects, closures and tweens are made first, then some frames are stepped to
 * warm up, and only the frames after that are measured.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class TweenAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        var values = new float[10];
        var colour = Color.Black;
        var callbacks = 0;
        for (var i = 0; i < 10; i++)
        {
            // A for loop has one variable for all its passes. Without this copy the closures would
            // all read i after the loop, when it is 10 and outside the array.
            var index = i;
            var transform = new GameObject("Moved " + i).Transform;
            var label = transform.GameObject.AddComponent<Text>();
            Tweens.To(() => values[index], v => values[index] = v, 1f, 0.3f + i * 0.01f).SetLoops(-1, LoopType.Yoyo)
                .OnUpdate(() => callbacks++);
            transform.TweenLocalPosition(Vector3.One, 0.4f).SetEase(Ease.OutBounce).SetLoops(-1);
            transform.PunchScale(new Vector3(0.4f), 0.3f).SetLoops(-1).SetRealTime();
            transform.TweenLocalRotation(new Vector3(0f, 0f, 35f), 0.5f).SetEase(Ease.InOutElastic).SetLoops(-1, LoopType.Yoyo);
            Tweens.Sequence()
                .Append(label.RectTransform.TweenAnchoredPosition(new Vector2(-280f, 0f), 0.3f))
                .Join(Tweens.To(() => colour, v => colour = v, Color.White, 0.2f))
                .AppendCallback(() => callbacks++)
                .SetLoops(-1);
        }
        // Lets one-time work, such as compiling methods on first use, happen before measuring.
        _world.Steps(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Steps(100);
        // Taken before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty pass: ten OnUpdate callbacks over 110 frames alone give about
        // 1100 calls.
        Assert.True(callbacks > 1000);
    }
}
