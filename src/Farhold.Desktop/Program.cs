using Farhold.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"farhold: {failure.Message}");
    return 1;
}
