/*
 * Picks a scope, muzzle, laser, grip and magazine in OnCreate and keeps them for the getters.
 * Choose serves all five kinds: it draws an index if that is wanted, then has the array select and
 * activate that element. The picks are made once, so changing an index field later has no effect
 * here. Only the scope has a substitute, the default sights.
 */
namespace Brannock.Kestavo;

/// <summary>Chooses one attachment of each kind when its weapon is created. An index of -1 chooses none.</summary>
public sealed class WeaponAttachmentManager : WeaponAttachmentManagerBehaviour
{
    public bool scopeDefaultShow = true;
    public ScopeBehaviour? scopeDefaultBehaviour;
    public int scopeIndex = -1;

    /// <summary>The lowest index of a random choice; -1 lets it fall on the iron sights.</summary>
    public int scopeIndexFirst = -1;
    public bool scopeIndexRandom;
    public ScopeBehaviour[] scopeArray = [];
    public int muzzleIndex;
    public bool muzzleIndexRandom = true;
    public MuzzleBehaviour[] muzzleArray = [];
    /// <summary>
    /// While the random flag is set this value is overwritten, so -1 means no laser only with the
    /// flag off.
    /// </summary>
    public int laserIndex = -1;
    public bool laserIndexRandom = true;
    public LaserBehaviour[] laserArray = [];
    public int gripIndex = -1;
    public bool gripIndexRandom = true;
    public GripBehaviour[] gripArray = [];
    public int magazineIndex;
    public bool magazineIndexRandom = true;
    public Magazine[] magazineArray = [];

    private ScopeBehaviour? scopeBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private LaserBehaviour? laserBehaviour;
    private GripBehaviour? gripBehaviour;
    private MagazineBehaviour? magazineBehaviour;

    protected override void OnCreate()
    {
        scopeBehaviour = Choose(scopeArray, ref scopeIndex, scopeIndexRandom, scopeIndexFirst);
        // No scope was picked, so the iron sights serve as the scope, shown or hidden by
        // scopeDefaultShow. When a scope is picked, their object is not touched here.
        if (scopeBehaviour == null)
        {
            scopeBehaviour = scopeDefaultBehaviour;
            scopeBehaviour?.SceneObject.SetActive(scopeDefaultShow);
        }
        muzzleBehaviour = Choose(muzzleArray, ref muzzleIndex, muzzleIndexRandom);
        laserBehaviour = Choose(laserArray, ref laserIndex, laserIndexRandom);
        gripBehaviour = Choose(gripArray, ref gripIndex, gripIndexRandom);
        magazineBehaviour = Choose(magazineArray, ref magazineIndex, magazineIndexRandom);
    }

    public override ScopeBehaviour? GetEquippedScope() => scopeBehaviour;
    public override ScopeBehaviour? GetEquippedScopeDefault() => scopeDefaultBehaviour;
    public override MagazineBehaviour? GetEquippedMagazine() => magazineBehaviour;
    public override MuzzleBehaviour? GetEquippedMuzzle() => muzzleBehaviour;
    public override LaserBehaviour? GetEquippedLaser() => laserBehaviour;
    public override GripBehaviour? GetEquippedGrip() => gripBehaviour;

    private static T? Choose<T>(T[] array, ref int index, bool atRandom, int firstIndex = 0) where T : Component
    {
        // The drawn number goes back into the caller's field, which then tells what was picked.
        // Scopes may start from -1 and so end up with none, while the other kinds start from 0.
        if (atRandom)
            index = Chance.Range(firstIndex, array.Length);
        return array.SelectAndSetActive(index);
    }
}
