using Ravok;

namespace Qel.Info;

/// <summary>The player of one level. Listeners go with the record, so they are added anew for each level.</summary>
public sealed class Player
{
    /// <summary>Set once the level has made the rig.</summary>
    public PlayerController controller = null!;

    public readonly SceneEvent onGrenade = new();
    public readonly SceneEvent onAdrenalineStart = new();
    public readonly SceneEvent onAdrenalineEnd = new();
    public readonly SceneEvent onTurret = new();
}
