namespace Ravok;

/// <summary>Lets something outside a level end whichever level is being played.</summary>
public sealed class Connector_Level : Behaviour
{
    public void EndLevel(bool winner) => Current.Level?.EndLevel(winner);
}
