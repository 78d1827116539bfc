/*
 * Checks that logging never brings the game down and that log files rotate between runs. One test
 * makes both the file and the console fail while a component throws each frame; the other opens
 * and closes the same path repeatedly and reads the current file and its ".1" predecessor. Log and
 * Console.Error are process-wide, so what a test switches on must be put back.
 */
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Runtime;

public class LogTests
{
    [Fact]
    public void A_full_disk_and_a_broken_terminal_drop_the_lines_and_the_game_goes_on()
    {
        Assert.True(File.Exists("/dev/full"), "this test needs /dev/full");
        using var world = new TestWorld();
        var target = Path.Combine(world.DataPath, "ThrottleRush.log");
        // /dev/full can be opened but fails writes with a no-space error, so the link gives the
        // log a disk that is full from the start.
        File.CreateSymbolicLink(target, "/dev/full");
        var console = Console.Error;
        Console.SetError(new RefusingWriter());
        Log.ToConsole = true;
        using var log = Log.Capture();
        try
        {
            Log.OpenFile(target);
            Log.Warning("first warning");
            var thrower = new GameObject("thrower").AddComponent<Thrower>();
            world.Steps(3);

            Assert.Equal(3, thrower.Frames);
            Assert.True(log.Contains("first warning"));
            // One entry per frame: the captured lines still arrive although both other outputs
            // refuse them.
            Assert.Equal(3, log.Lines.Count(l => l.Contains("InvalidOperationException", StringComparison.Ordinal)));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would write to the refusing
            // console.
            Log.CloseFile();
            Log.ToConsole = false;
            Console.SetError(console);
        }
    }

    [Fact]
    public void Each_start_keeps_the_previous_runs_log_and_an_empty_run_keeps_the_older_one()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataPath, "logs", "ThrottleRush.log");
        // Plays one program run: open, perhaps write a line, close. A null line leaves the file
        // empty.
        void Run(string? line)
        {
            Log.OpenFile(path);
            if (line != null)
                Log.Info(line);
            Log.CloseFile();
        }

        Run("crash of the first run");
        Run("second run");
        Assert.Equal("crash of the first run\n", File.ReadAllText(path + ".1").ReplaceLineEndings("\n"));
        Assert.Equal("second run\n", File.ReadAllText(path).ReplaceLineEndings("\n"));

        Run(null);
        // The third run left an empty log. Moving that to ".1" would overwrite "second run", so an
        // empty file must not be rotated.
        Run("fourth run");
        Assert.Equal("second run\n", File.ReadAllText(path + ".1").ReplaceLineEndings("\n"));
    }

    private sealed class Thrower : Component
    {
        public int Frames { get; private set; }

        protected override void Update()
        {
            // Counted before the throw, so Frames shows that Update is still called after earlier
            // faults.
            Frames++;
            throw new InvalidOperationException("a fault while the disk is full");
        }
    }

    private sealed class RefusingWriter : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
