using Engine.Objects;

namespace Engine.Tweening;

/// <summary>
/// Tweens set up on an object ahead of time, each under an id, and started by that id, as a designer
/// wires them to events. A recipe builds its tween on the first play; its tweens end with the player.
/// </summary>
public sealed class TweenPlayer : Component
{
    private readonly List<Recipe> _recipes = [];

    /// <summary>Adds a recipe; the tween it builds carries the id.</summary>
    public TweenPlayer Add(string id, Func<Tween> build)
    {
        _recipes.Add(new Recipe(id, build));
        return this;
    }

    /// <summary>Plays the tweens of this id: builds one not built yet (or killed since), resumes a paused one.</summary>
    public void Play(string id)
    {
        foreach (var recipe in _recipes)
            if (recipe.Id == id)
                recipe.Tween().Play();
    }

    /// <summary>Plays the tweens of this id again from their start.</summary>
    public void Restart(string id)
    {
        foreach (var recipe in _recipes)
            if (recipe.Id == id)
                recipe.Tween().Restart();
    }

    protected internal override void OnDestroy()
    {
        foreach (var recipe in _recipes)
            recipe.Kill();
    }

    private sealed class Recipe(string id, Func<Tween> build)
    {
        private Tween? _tween;

        public string Id => id;

        /// <summary>The recipe's tween, built now if it has none or it was killed.</summary>
        public Tween Tween()
        {
            if (_tween is null || _tween.IsKilled)
                _tween = build().SetId(id);
            return _tween;
        }

        public void Kill() => _tween?.Kill();
    }
}
