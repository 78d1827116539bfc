/*
 * Checks the component that holds named tween recipes and builds a tween from one when it is
 * played. The constructor registers two recipes on a badge, and the one for "pop" counts its
 * builds, so tests can tell a tween played on from one built anew.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenPlayerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly GameObject _badge = new("Badge");
    private readonly TweenPlayer _player;
    private int _builds;

    public TweenPlayerTests()
    {
        _player = _badge.AddComponent<TweenPlayer>()
            .Add("pop", () =>
            {
                _builds++;
                return _badge.Transform.TweenScale(2f, 1f).SetEase(Ease.Linear);
            })
            .Add("slide", () => _badge.Transform.TweenLocalPosition(Vector3.UnitY, 1f));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Play_builds_a_recipe_once_and_plays_it_on_without_restarting_it()
    {
        _player.Play("pop");
        _world.Run(0.5f);
        // The scale is 1.5 here. A restart would give 1.25 after the next quarter second, where
        // playing on gives 1.75.
        _player.Play("pop");
        _world.Run(0.25f);

        Assert.Equal(1.75f, _badge.Transform.LocalScale.X, 3);
        Assert.Equal(1, _builds);
        // The "slide" recipe was added but not played, so it must not have moved the badge.
        Assert.Equal(Vector3.Zero, _badge.Transform.LocalPosition);
    }

    [Fact]
    public void Restart_plays_the_tween_again_from_its_start_and_a_killed_one_is_built_anew()
    {
        _player.Play("pop");
        _world.Run(1.1f);
        _player.Restart("pop");
        // No frame is stepped in between: Restart itself puts the start value back.
        Assert.Equal(Vector3.One, _badge.Transform.LocalScale);
        _world.Run(0.5f);
        Assert.Equal(1.5f, _badge.Transform.LocalScale.X, 3);
        Assert.Equal(1, _builds);

        // The recipe sets no id, so this finds the tween only because the player gives it the
        // recipe's name.
        Tweens.KillById("pop");
        _player.Play("pop");
        Assert.Equal(2, _builds);
    }

    [Fact]
    public void Destroying_the_player_kills_its_tweens()
    {
        var value = 0f;
        // This tween drives a local variable and is given no target by its recipe, so it can stop
        // only through the player being destroyed.
        var elsewhere = new GameObject("Elsewhere").AddComponent<TweenPlayer>()
            .Add("count", () => Tweens.To(() => value, v => value = v, 1f, 1f));
        elsewhere.Play("count");
        _world.Run(0.25f);
        var reached = value;

        EngineObject.Destroy(elsewhere);
        _world.Run(1f);
        Assert.Equal(reached, value);
    }
}
