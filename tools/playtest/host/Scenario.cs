namespace Ravok.Playtest;

/// <summary>A script that plays the game. It holds if it returns, and fails by throwing.</summary>
public abstract class Scenario
{
    /// <summary>Its name on the command line.</summary>
    public abstract string Name { get; }

    public abstract void Run(Host host);
}
