namespace Ravok.Content;

/// <summary>The words that recipes of object trees are written in.</summary>
public static class Recipes
{
    /// <summary>The angles that point an object's z axis, and with it its particles, at the sky.</summary>
    public static Vector3 Upwards => new(-90, 0, 0);

    public static SceneObject AddChild(this SceneObject parent, string name, Vector3 position, Vector3 euler = default)
    {
        var child = parent.AddChild(name);
        (child.Transform.LocalPosition, child.Transform.LocalEuler) = (position, euler);
        return child;
    }

    public static MeshRenderer AddMesh(this SceneObject holder, Mesh mesh, Material? material = null) =>
        holder.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, material ?? Material.Default));

    public static ParticleSystem AddParticles(this SceneObject holder, Material material, ParticleStyle style,
        bool playsOnEnable = true) =>
        holder.Add<ParticleSystem>(system =>
            (system.Material, system.Style, system.PlaysOnEnable) = (material, style, playsOnEnable));

    public static Light AddLight(this SceneObject holder, Color color, float intensity, float range, float flicker = 0) =>
        holder.Add<Light>(light =>
            (light.Color, light.Intensity, light.Range, light.Flicker) = (color, intensity, range, flicker));

    /// <summary>Puts a finished tree under a parent, where it keeps its local pose.</summary>
    public static SceneObject Under(this SceneObject child, SceneObject parent)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }
}
