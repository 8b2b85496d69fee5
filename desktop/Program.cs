using Ravok.Desktop;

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
