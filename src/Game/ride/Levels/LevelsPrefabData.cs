using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The levels catalogue: one template per level, each with a Level on its root.</summary>
public sealed class LevelsPrefabData
{
    public List<Template> levels = [];

    /// <summary>Starts the template of the level at this index getting ready, when there is one (past the last, which comes is not known yet).</summary>
    public void Prepare(int index)
    {
        if (index >= 0 && index < levels.Count)
            levels[index].Prepare();
    }

    /// <summary>The level's template; past the last one, a random template each time.</summary>
    public Template? GetLevel(int index)
    {
        if (levels.Count == 0)
        {
            Log.Error("LevelsPrefabData: no level templates.");
            return null;
        }
        if (index < 0)
        {
            Log.Warning($"LevelsPrefabData: level {index} is below 0; riding level 0.");
            index = 0;
        }
        return index < levels.Count ? levels[index] : levels[GameRandom.Range(0, levels.Count)];
    }
}
