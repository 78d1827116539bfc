using Bench;

// Figures only, one a line as "name: value unit"; nothing here passes or fails. Each bench runs
// whole before the next starts. The sound goes before the ride: the ride renders the sound bank,
// and the sound's first figure times that render.
Func<IEnumerable<Figure>>[] benches = [LoopBench.Run, AudioBench.Run, RideBench.Run, WindowBench.Run];
foreach (var bench in benches)
    foreach (var figure in bench())
        Console.WriteLine(figure);
