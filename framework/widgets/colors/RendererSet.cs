/*
 * Recolours or replaces one material of a renderer. Set does nothing while the target is missing
 * or has too few materials; otherwise Apply, which each subclass supplies, uses the index
 * unchecked, so one outside the list throws.
 */
namespace Mervix.Widgets;

/// <summary>Gives one material slot of a renderer something from a designer's list, picked by a bound event.</summary>
public abstract class RendererSet : Behaviour
{
    public Renderer? target;
    public int targetMaterialElement;

    public bool IsReferenceAvailable() => target.Exists() && targetMaterialElement < target.MaterialCount;

    public void Set(int index)
    {
        if (IsReferenceAvailable())
            Apply(target!, index);
    }

    protected override void OnReset() => target ??= Get<Renderer>();

    protected abstract void Apply(Renderer renderer, int index);
}

public sealed class ColorSet : RendererSet
{
    public List<Color> colors = [];

    protected override void Apply(Renderer renderer, int index) =>
        renderer.OwnMaterials[targetMaterialElement].Color = colors[index];
}

public sealed class MaterialSet : RendererSet
{
    public List<Material> materials = [];

    protected override void Apply(Renderer renderer, int index)
    {
        // The other slots keep their materials, because the current array is read, changed in one
        // place and assigned back whole.
        var slots = renderer.Materials;
        slots[targetMaterialElement] = materials[index];
        renderer.Materials = slots;
    }
}
