using Farhold.Desktop;

try
{
    return CommandLine.Run(args, Launcher.DevScenes, Launcher.Play);
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"farhold: {failure.Message}");
    return 1;
}
