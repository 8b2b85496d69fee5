using Ravok.Desktop;

using var claim = new FolderClaim(GameLoop.GameFolder);
if (claim.IsRefused)
{
    Console.Error.WriteLine("Ravok is already running.");
    return 1;
}

Rehearsal.Start();
try
{
    using var window = new GameWindow(1280, 720);
    new GameLoop(window).Run();
    return 0;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
