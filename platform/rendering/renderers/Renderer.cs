namespace Platform;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    [Copied] private Material[] materials = [Material.Default];
    private bool ownsMaterials;
    private int slot;

    /// <summary>The first material, as shared with other renderers.</summary>
    public Material Material { get => materials[0]; set => Materials = [value, .. materials.AsSpan(1)]; }

    /// <summary>One material for each part of the mesh. Reading gives a copy of the list.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set => (materials, ownsMaterials) = (value.Length == 0 ? [Material.Default] : [.. value], false);
    }

    /// <summary>Duplicates the materials on first use, so that changes to them show on this renderer alone.</summary>
    public IReadOnlyList<Material> OwnMaterials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, material => material.Duplicate()), true);
            return materials;
        }
    }

    public int MaterialCount => materials.Length;

    /// <summary>Among translucent things the higher layer draws later, then the higher order, then the nearer.</summary>
    [field: Copied] public int SortingLayer { get; set; }

    [field: Copied] public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Running { get; } = [];

    protected internal abstract void Submit(View view);

    protected Material MaterialAt(int part) => materials[Math.Min(part, materials.Length - 1)];

    private protected sealed override void SetScheduled(bool scheduled)
    {
        if (scheduled)
        {
            slot = Running.Count;
            Running.Add(this);
            return;
        }
        var last = Running[^1];
        (Running[slot], last.slot) = (last, slot);
        Running.RemoveAt(Running.Count - 1);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
