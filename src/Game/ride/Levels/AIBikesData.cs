/*
 * Holds the rival templates in the caller's order and hands them out by index or at random,
 * logging an error and returning null when there is none to give.
 */
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The rivals catalogue: templates with an AIController and a PathMover on their roots.</summary>
public sealed class AIBikesData
{
    public List<Template> AIBikes = [];

    public AIBikesData(List<Template> bikes)
    {
        // The list is kept, not copied, so later changes by the caller show here.
        AIBikes = bikes;
        if (AIBikes.Count == 0)
            Log.Error("AIBikesData: AIBikes list is null or empty!");
    }

    public Template? GetBike(int index)
    {
        if (AIBikes.Count == 0)
        {
            Log.Error("AIBikesData: Cannot get bike, AIBikes list is null or empty!");
            return null;
        }
        if (index < 0 || index >= AIBikes.Count)
        {
            Log.Error($"AIBikesData: Index {index} is out of range [0, {AIBikes.Count - 1}]!");
            return null;
        }
        return AIBikes[index];
    }

    /// <summary>
    /// An empty list goes through GetBike(0) for its error and null, so no random index is drawn
    /// from an empty range.
    /// </summary>
    public Template? GetRandomBike() =>
        AIBikes.Count == 0 ? GetBike(0) : AIBikes[GameRandom.Range(0, AIBikes.Count)];
}
