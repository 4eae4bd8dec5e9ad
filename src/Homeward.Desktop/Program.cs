using Homeward.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(LaunchOptions.Help);
    else
        DesktopHost.Run(options);

    return 0;
}
catch (StartException error)
{
    Console.Error.WriteLine($"homeward: {error.Message}");
    return 1;
}
