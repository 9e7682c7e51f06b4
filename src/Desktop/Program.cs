using Desktop;

try
{
    if (CommandLine.Read(args) is { } options) DesktopHost.Run(options);
    return 0;
}
catch (CannotRunException exception)
{
    Console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
    return 1;
}
catch (Exception exception)
{
    // Caught so that the stack unwinds, which saves the preferences.
    Console.Error.WriteLine(exception);
    return 2;
}
