using Bench;

// Figures only, one a line as "name: value unit"; nothing here passes or fails. Each bench runs
// whole before the next starts. The sound goes first, so its first figure times the bank's render
// cold, as the game's start does; the ride then finds the bank rendered.
Func<IEnumerable<Figure>>[] benches = [AudioBench.Run, LoopBench.Run, RideBench.Run, WindowBench.Run];
foreach (var bench in benches)
    foreach (var figure in bench())
        Console.WriteLine(figure);
