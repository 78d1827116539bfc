using Bench;

// Figures only, one a line as "name: value unit"; nothing here passes or fails.
foreach (var figure in LoopBench.Run().Concat(RideBench.Run()).Concat(WindowBench.Run()).Concat(AudioBench.Run()))
    Console.WriteLine(figure);
