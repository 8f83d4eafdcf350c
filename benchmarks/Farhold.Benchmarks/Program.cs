using BenchmarkDotNet.Running;

// dotnet run -c Release --project benchmarks/Farhold.Benchmarks -- --filter '*Battle*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
