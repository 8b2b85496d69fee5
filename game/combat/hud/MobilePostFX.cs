/// <summary>Grades a camera's picture and adds a cheap bloom, blurred at a fraction of its size.</summary>
public sealed class MobilePostFX : Behaviour, IImageEffect
{
    public const string CompositeShaderName = "Hidden/MobileComposite_NoVignette_Brightness";
    public const string BlurShaderName = "Hidden/MobileKawaseBlur";

    /// <summary>
    /// Index of the pass in the composite shader that MakeBloom uses to extract the bright parts.
    /// </summary>
    private const int ThresholdPass = 1;
    /// <summary>
    /// At or below this intensity the bloom is skipped, which saves the threshold blit and all the
    /// blurring.
    /// </summary>
    private const float FaintestBloom = 0.001f;

    public Shader? compositeShader;
    public Color tint = Color.White;
    public float brightness = 1;
    public float contrast = 1;
    public float saturation = 1;
    public bool enableBloom = true;
    public float bloomIntensity = 0.65f;
    public float bloomThreshold = 1;

    /// <summary>The bloom is made at the picture's size divided by two to this power.</summary>
    public int downsample = 3;

    public int blurIterations = 3;
    public Shader? blurShader;

    private Material? compositeMat;
    private Material? blurMat;

    protected override void OnEnable()
    {
        // An assigned shader wins, and the lookup by name is only a fallback. If that fails too,
        // the material stays null and OnImage does without it.
        compositeShader ??= Shader.Find(CompositeShaderName);
        blurShader ??= Shader.Find(BlurShaderName);
        compositeMat = compositeShader == null ? null : new Material(compositeShader);
        blurMat = blurShader == null ? null : new Material(blurShader);
    }

    protected override void OnDisable()
    {
        // The materials are created on each enable and belong to this component, so they are
        // destroyed here or they would pile up.
        compositeMat?.Destroy();
        blurMat?.Destroy();
        compositeMat = blurMat = null;
    }

    public void OnImage(RenderTarget source, RenderTarget destination)
    {
        if (compositeMat == null)
        {
            // The destination still has to be filled, so the picture is copied ungraded.
            Drawing.Blit(source, destination);
            return;
        }
        compositeMat.Set("_Tint", tint);
        compositeMat.Set("_Brightness", brightness);
        compositeMat.Set("_Contrast", contrast);
        compositeMat.Set("_Saturation", saturation);

        var bloom = enableBloom && blurMat != null && bloomIntensity > FaintestBloom
            ? MakeBloom(source, compositeMat, blurMat) : null;
        // Set even when null, so that the material does not keep last frame's released target.
        compositeMat.Set("_BloomTex", bloom);
        compositeMat.Set("_BloomIntensity", bloom == null ? 0 : bloomIntensity);
        Drawing.Blit(source, destination, compositeMat);
        // Only after the blit above, which still reads it.
        bloom?.Release();
    }

    /// <summary>
    /// The caller owns the returned target and must release it.
    /// </summary>
    private RenderTarget MakeBloom(RenderTarget source, Material composite, Material blur)
    {
        // Each step halves the size: with 3, a picture of 1920 by 1080 gives 240 by 135.
        var (width, height) = (source.Width >> downsample, source.Height >> downsample);
        var (latest, spare) = (RenderTarget.Temporary(width, height), RenderTarget.Temporary(width, height));
        composite.Set("_BloomThreshold", bloomThreshold);
        Drawing.Blit(source, latest, composite, ThresholdPass);
        for (var i = 0; i < blurIterations; i++)
        {
            // The offset widens with each pass: 0.5, 1, then 1.5 for three iterations.
            blur.Set("_Offset", 0.5f * i + 0.5f);
            // A target cannot be read and written in one blit, so the two swap roles, and latest
            // holds the newest result even after zero iterations.
            Drawing.Blit(latest, spare, blur);
            (latest, spare) = (spare, latest);
        }
        spare.Release();
        return latest;
    }
}
