using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>
/// The graphics card's copies of meshes and textures: made on first use, freed when their asset is gone or forgotten.
/// </summary>
internal sealed class GlAssets(GL gl)
{
    /// <summary>Frames after which what can be uploaded again is dropped.</summary>
    private const int IdleFrames = 600;

    private const int SpareUnit = 15;

    private readonly ConditionalWeakTable<Asset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];
    private int frame;

    public GlMesh Of(Mesh mesh)
    {
        var copy = (GlMesh)(Find(mesh) ?? Keep(mesh, new GlMesh(gl)));
        if (copy.Version != mesh.Version)
        {
            copy.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
            copy.Version = mesh.Version;
        }
        if (copy.IndexVersion != mesh.IndexVersion)
        {
            copy.SetIndices(mesh.Triangles.AsSpan(0, mesh.IndexCount));
            copy.IndexVersion = mesh.IndexVersion;
        }
        return copy;
    }

    public GlTexture Of(Platform.Texture texture)
    {
        var copy = (GlTexture)(Find(texture) ?? Keep(texture, new GlTexture(gl, texture)));
        if (texture is Bitmap bitmap && !copy.IsFilled)
            copy.Upload(bitmap);
        return copy;
    }

    public void Bind(Platform.Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Of(texture ?? Bitmap.White).Bind();
    }

    public void BindAsTarget(RenderTarget target, bool withDepth)
    {
        // Making a texture binds it, which must not replace one that a pass is about to read.
        gl.ActiveTexture(TextureUnit.Texture0 + SpareUnit);
        Of(target).BindAsTarget(withDepth);
    }

    public void EndFrame()
    {
        frame++;
        Sweep();
    }

    /// <summary>Frees what is no longer needed.</summary>
    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Asset.TryGetTarget(out var asset) && !asset.IsDestroyed
                && (asset is RenderTarget || frame - entry.LastUsed < IdleFrames))
                continue;
            if (asset != null)
                byAsset.Remove(asset);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private IDisposable? Find(Asset asset)
    {
        if (!byAsset.TryGetValue(asset, out var entry))
            return null;
        entry.LastUsed = frame;
        return entry.Copy;
    }

    private IDisposable Keep(Asset asset, IDisposable copy)
    {
        entries.Add(new Entry(new WeakReference<Asset>(asset), copy) { LastUsed = frame });
        byAsset.Add(asset, entries[^1]);
        return copy;
    }

    private sealed record Entry(WeakReference<Asset> Asset, IDisposable Copy)
    {
        public int LastUsed { get; set; }
    }
}
