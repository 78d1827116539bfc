/*
 * Builds a course when it is first asked for and keeps its parts, while the one world they share
 * lives until the fixture is disposed.
 */
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Courses;

namespace Game.Tests.Levels;

/// <summary>Each level built once, in one headless world, for all the checks on it.</summary>
public sealed class BuiltCourses : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly Dictionary<Env, CourseParts> _built = [];

    public CourseParts this[Env environment]
    {
        get
        {
            // Later callers get the same parts, so a check must not change them.
            if (!_built.TryGetValue(environment, out var parts))
                _built[environment] = parts = CourseBuilder.Build(Courses.For(environment));
            return parts;
        }
    }

    public static TheoryData<Env> Environments => [.. Enum.GetValues<Env>()];

    public void Dispose() => _world.Dispose();
}
