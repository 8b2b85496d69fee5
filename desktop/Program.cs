using Ravok.Desktop;

using var claim = new FolderClaim(GameLoop.GameFolder);
if (claim.IsRefused)
{
    const string AlreadyRunning = "Ravok is already running.";
    Console.Error.WriteLine(AlreadyRunning);
    Notice.Show(AlreadyRunning);
    return 1;
}

// Starting the game and opening the window each take the better part of a second, and neither needs the other.
Rehearsal.Start();
var starting = Task.Run(GameLoop.StartGame);
try
{
    using var window = new GameWindow(1280, 720);
    starting.Wait();
    new GameLoop(window).Run();
    return 0;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
