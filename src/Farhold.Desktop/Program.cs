using Farhold.Desktop;

// A refusal once the options are read is the player's to see; a mistake in the options is for whoever typed them.
var isStarting = false;
try
{
    return CommandLine.Run(
        args,
        Launcher.DevScenes,
        options =>
        {
            isStarting = true;
            Launcher.Play(options);
        });
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"farhold: {failure.Message}");
    if (isStarting)
    {
        RefusalBox.Show(failure);
    }

    return 1;
}
