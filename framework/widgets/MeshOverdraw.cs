namespace Mervix.Widgets;

/// <summary>Draws its object's mesh once more with another material, in each frame after one in which a camera saw it.</summary>
public sealed class MeshOverdraw : Behaviour, IDrawListener
{
    private static readonly List<MeshOverdraw> all = [];

    public MeshRenderer? meshFilter;
    public Material? material;

    private bool isVisible;

    protected override void OnReset()
    {
        meshFilter ??= Get<MeshRenderer>();
        material ??= Get<Renderer>()?.Material;
    }

    protected override void OnEnable() => all.Add(this);
    protected override void OnDisable() => all.Remove(this);

    public void OnAboutToDraw(Camera camera) => isVisible = true;

    public void Draw()
    {
        if (meshFilter.OrNull()?.Mesh is { } mesh && material.Exists())
            Drawing.DrawMesh(mesh, Transform.LocalToWorld, material);
        isVisible = false;
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void OnInitialize() => Hosts.Create<Mono>("MeshOverdrawer");

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => all.Clear();

    /// <summary>The host. It submits late in the frame, so that the extra pass does not trail behind a moving object.</summary>
    public sealed class Mono : Behaviour
    {
        protected override void OnLateFrame()
        {
            foreach (var overdraw in all)
            {
                if (overdraw.isVisible)
                    overdraw.Draw();
            }
        }
    }
}
