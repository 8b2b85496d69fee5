namespace Brannock.Kestavo;

/// <summary>Tells whether something solid stands right in front of the camera.</summary>
public sealed class WallAvoidance : Behaviour
{
    public Transform playerCamera = null!;
    public float distance = 1;
    public float radius = 0.5f;
    public LayerMask layerMask;

    private bool hasWall;

    public bool HasWall => hasWall;

    protected override void OnFrame()
    {
        if (!this.Lacks(playerCamera))
            hasWall = Physics.CastSphere(playerCamera.Position, radius, playerCamera.Forward, out _, distance, layerMask);
    }
}
