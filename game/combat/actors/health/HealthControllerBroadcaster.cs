/*
 * Gathers the health components on one side of the hierarchy, keeps those whose object bears
 * exactly targetTag, and hits each through Damage_General, so the damage names no instigator.
 */
namespace Ravok;

/// <summary>Damages the tagged holders of health among its object's children or parents.</summary>
public sealed class HealthControllerBroadcaster : Behaviour
{
    public string targetTag = "";
    public TargetDirection direction;

    public enum TargetDirection { Down, Up }

    public void Damage(int amount)
    {
        var holders = direction switch
        {
            TargetDirection.Down => GetAllInChildren<HealthController>(),
            TargetDirection.Up => HoldersAbove(),
            _ => [],
        };
        foreach (var holder in holders.FindAll(holder => holder.SceneObject.Tag == targetTag))
            holder.Damage_General(amount);
    }

    private List<HealthController> HoldersAbove()
    {
        var holders = new List<HealthController>();
        for (var node = Transform; node != null; node = node.Parent)
        {
            // Its own object counts even when inactive, a parent just when active; the walk goes
            // on past an inactive one.
            if (node == Transform || node.SceneObject.IsActive)
                holders.AddRange(node.SceneObject.GetAll<HealthController>());
        }
        return holders;
    }
}
