namespace Ravok;

/// <summary>A place and a facing at which its spawner makes enemies.</summary>
public sealed class SpawnPoint : Behaviour
{
    public float probabilityWeight = 0.5f;

    public float ProbabilityWeight => probabilityWeight;
}
