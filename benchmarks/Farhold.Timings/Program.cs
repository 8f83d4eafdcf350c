using System.Globalization;
using Farhold.Timings;

if (args is ["floor", .. var floor])
{
    return Floor.Run(floor);
}

if (args is ["window", var width, var height])
{
    return BareWindow.Run(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
}

// One measurement a process, so that each meets the cold caches that a player's launch does. benchmarks/run starts them all.
Action<string>? measure = args is [var name, _] ? name switch
{
    "prepare" => LateGame.Write,
    "frames" => FrameTimings.Run,
    "screens" => ScreenTimings.Run,
    "save" => SaveTimings.Run,
    "memory" => MemoryTimings.Run,
    "launch" => ProgramTimings.Launch,
    "minimised" => ProgramTimings.Minimised,
    _ => null,
} : null;

if (measure is null)
{
    Console.Error.WriteLine("Usage: Farhold.Timings prepare|frames|screens|save|memory|launch|minimised DATA_FOLDER");
    return 1;
}

measure(args[1]);
return 0;
