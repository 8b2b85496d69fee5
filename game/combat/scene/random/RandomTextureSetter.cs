/*
 * Sets the main texture of one material on each listed renderer, at the first frame or when
 * SetTexture is called.
 */
using Mervix;

namespace Ravok;

/// <summary>Puts one texture, picked at random, on all of its renderers.</summary>
public sealed class RandomTextureSetter : Behaviour
{
    public bool setAtStart = true;
    public List<Texture> textures = [];
    public List<RendererModel> renderers = [];

    public void SetTexture()
    {
        // Drawn once before the loop, so that the renderers match.
        var texture = GetRandomTexture();
        foreach (var model in renderers)
            model.CurrentMaterial.MainTexture = texture;
    }

    public Texture? GetRandomTexture() => textures.RandomOne();

    protected override void OnReset()
    {
        // The search keeps a repeated reset from listing the object's own renderer twice.
        if (Get<Renderer>() is { } own && !renderers.Exists(model => model.renderer == own))
            renderers.Add(new RendererModel { renderer = own });
    }

    protected override void OnFirstFrame()
    {
        if (setAtStart)
            SetTexture();
    }

    public sealed class RendererModel
    {
        public Renderer renderer = null!;
        public int materialIndex;

        /// <summary>
        /// The index must lie within this renderer's materials; the default 0 takes the first.
        /// </summary>
        public Material CurrentMaterial => renderer.OwnMaterials[materialIndex];
    }
}
