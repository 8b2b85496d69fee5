namespace Platform;

/// <summary>
/// Runs the solver and the navigation baker once, on throw-away data, while the game starts. Compiling them takes a
/// tenth of a second each, which would otherwise fall on the first casing and on the first level.
/// </summary>
public static class Rehearsal
{
    public static void Start() => new Thread(Run) { Name = "Rehearsal", IsBackground = true }.Start();

    private static void Run()
    {
        Guard.Run(NavigationBaker.Rehearse);
        Guard.Run(Simulation.Rehearse);
    }
}
