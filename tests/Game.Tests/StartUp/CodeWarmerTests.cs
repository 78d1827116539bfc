/*
 * Runs CodeWarmer.Compile over the game and engine assemblies, found through Boot and World, and
 * requires that nothing is thrown.
 */
using Engine.Runtime;
using ThrottleRush.Content;

namespace Game.Tests.StartUp;

public sealed class CodeWarmerTests
{
    [Fact]
    public void All_of_the_game_s_and_engine_s_code_compiles_ahead_as_the_start_up_has_it()
    {
        var error = Record.Exception(() => CodeWarmer.Compile(typeof(Boot).Assembly, typeof(World).Assembly));
        Assert.Null(error);
    }
}
