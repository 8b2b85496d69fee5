namespace Mervix;

/// <summary>Draws the particle system on this object as a canvas graphic, and steps it in unscaled time.</summary>
public class UIParticleSystem : Graphic
{
    public const string HiddenShaderName = "Mervix/UI/Hidden";

    /// <summary>Keeps cameras from drawing the particles a second time.</summary>
    public Shader? hiddenShader;

    public Texture? particleTexture;
    public Sprite? particleSprite;
    public ParticleSystem? currentParticleSystem;

    private Rect uv;

    // The frames of the system's sheet, as they were when it was last initialised.
    private ParticleSheet? textureSheetAnimation;
    private int textureSheetAnimationFrames;
    private Vector2 textureSheedAnimationFrameSize;

    public UIParticleSystem() => RaycastTarget = false;

    public override Texture? MainTexture => particleTexture ?? particleSprite?.Texture;

    protected override void OnCreate()
    {
        hiddenShader ??= Shader.Find(HiddenShaderName);
        if (!Initialize())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (currentParticleSystem is { PlaysOnEnable: true } system)
            system.Simulate(Clock.UnscaledDelta);
        MarkDirty();
    }

    /// <summary>Answers whether there is a particle system to draw.</summary>
    public bool Initialize()
    {
        if (currentParticleSystem == null && Get<ParticleSystem>() is { } found)
        {
            currentParticleSystem = found;
            particleTexture = found.Material.MainTexture ?? particleTexture;
        }
        if (currentParticleSystem is not { } system)
            return false;

        if (hiddenShader != null)
            system.Material = new Material(hiddenShader);
        system.StepsItself = !system.PlaysOnEnable;
        uv = particleTexture != null ? new Rect(0, 0, 1, 1) : particleSprite?.Uv ?? uv;
        textureSheetAnimation = system.Style.Sheet;
        (textureSheetAnimationFrames, textureSheedAnimationFrameSize) =
            textureSheetAnimation is { Columns: var across, Rows: var down }
                ? (across * down, new Vector2(1f / across, 1f / down))
                : (0, Vector2.Zero);
        return true;
    }

    protected override void Fill(VertexList list)
    {
        if (currentParticleSystem is not { } system || !SceneObject.IsActive)
            return;
        var toLocal = system.Style.IsLocal ? Matrix4x4.Identity : Transform.WorldToLocal;
        var shapeScale = system.Style.ScalesShapeOnly ? Canvas?.ScaleFactor ?? 1 : 1;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = (Vector3.Transform(particle.Position, toLocal).XY / shapeScale).WithZ();
            var (halfSize, angle) = (new Vector2(system.SizeOf(particle) / 2), -particle.Rotation * Maths.ToRadians);
            list.AddTurnedRect(position, halfSize, angle, FrameOf(particle), system.ColorOf(particle));
        }
    }

    /// <summary>The part of the texture that a particle shows at its age: a frame of the sheet, from the bottom left.</summary>
    private Rect FrameOf(in Particle particle)
    {
        if (textureSheetAnimation is not { Columns: var across } sheet || textureSheetAnimationFrames == 0)
            return uv;
        var progress = Maths.Clamp01(particle.Progress * sheet.Cycles % 1);
        var frame = sheet.Row is { } row
            ? (int)(progress * across) + row * across
            : (int)(progress * textureSheetAnimationFrames);
        var (down, along) = Math.DivRem(frame % textureSheetAnimationFrames, across);
        var size = textureSheedAnimationFrameSize;
        return new Rect(along * size.X, down * size.Y, size.X, size.Y);
    }
}
