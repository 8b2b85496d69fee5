namespace Mervix.Widgets;

/// <summary>Animates the colour of one of a renderer's own materials, so that no other renderer changes with it.</summary>
public abstract class ColorAnimation3D : ColorAnimationBase<Renderer>
{
    public int targetMaterialElement;

    public override bool IsReferenceAvailable => target.Exists() && targetMaterialElement < target.MaterialCount;

    protected override Color TargetColor
    {
        get => target!.OwnMaterials[targetMaterialElement].Color;
        set => target!.OwnMaterials[targetMaterialElement].Color = value;
    }
}

public sealed class ColorAnimationAlways : ColorAnimation3D
{
    protected override void OnFrame() => Step();
}

/// <summary>Steps once for each camera that draws the renderer beside it.</summary>
public sealed class ColorAnimationOnView : ColorAnimation3D, IDrawListener
{
    public void OnAboutToDraw(Camera camera) => Step();
}
