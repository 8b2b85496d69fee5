using Ravok.Desktop;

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
