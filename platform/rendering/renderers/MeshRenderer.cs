namespace Platform;

public enum ShadowCasting
{
    None,

    /// <summary>Casts only where the machine can afford to redraw its shadows every frame.</summary>
    Moving,

    /// <summary>Promises not to move, and always casts.</summary>
    Still,
}

/// <summary>Holds an object's mesh and draws it.</summary>
public class MeshRenderer : Renderer
{
    [field: Copied] public Mesh? Mesh { get; set; }
    [field: Copied] public ShadowCasting Shadows { get; set; } = ShadowCasting.Moving;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    // A forgotten reference to any object of a destroyed tree would otherwise hold all of the tree's meshes.
    protected override void OnDestroy() => Mesh = null;

    protected internal override void Submit(View view)
    {
        if (Mesh == null)
            return;
        var bones = PoseBones();
        for (var part = 0; part <= Mesh.PartStarts.Length; part++)
            view.AddMesh(Mesh, part, MaterialAt(part), Transform.LocalToWorld, bones);
    }

    private protected virtual Matrix4x4[]? PoseBones() => null;
}
