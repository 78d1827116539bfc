using Engine.Objects;
using ThrottleRush;

namespace WindowHost;

/// <summary>Prints each game state as the game enters it, for a test that drives the game from outside.</summary>
public sealed class StateReporter : Component
{
    public static void Attach()
    {
        var reporter = new GameObject(nameof(StateReporter));
        GameObject.DontDestroyOnLoad(reporter);
        reporter.AddComponent<StateReporter>();
    }

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += OnState;
    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= OnState;

    private static void OnState(GameState state) => Console.WriteLine($"state: {state}");
}
