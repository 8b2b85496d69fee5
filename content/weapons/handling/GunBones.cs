namespace Ravok.Content;

/// <summary>
/// The moving parts of a gun. Each holder hangs from a bone at the part's pivot, and keeps the gun's own origin.
/// </summary>
internal sealed record GunBones(SceneObject ActionHolder, SceneObject MagazineHolder, SceneObject ExtraHolder)
{
    /// <summary>The slide, pump or bolt.</summary>
    public const string Action = "Action";
    public const string Magazine = "Magazine";

    /// <summary>Whatever else a design moves: a feed cover, a loose shell.</summary>
    public const string Extra = "Extra";

    public static GunBones AddTo(SceneObject model, GunDesign design)
    {
        return new GunBones(Hang(Action, default), Hang(Magazine, design.MagazineWell), Hang(Extra, design.ExtraPivot));

        SceneObject Hang(string bone, Vector3 pivot) =>
            model.AddChild(bone, pivot * Displacement.Centimetre).AddChild(bone + " Holder", -pivot * Displacement.Centimetre);
    }

    public SceneObject? Named(string? bone) => bone switch
    {
        Action => ActionHolder,
        Extra => ExtraHolder,
        _ => null,
    };
}
