/*
 * Stretches a beam in each frame and switches it on and off. OnCreate keeps the parent of
 * laserTransform; OnFrame casts a ray from the laser along that parent's forward axis and scales
 * the parent to fit. The active flag is the lasting choice: Toggle flips it, Hide darkens the beam
 * without touching it, and Reapply shows what it says.
 */
namespace Brannock.Kestavo;

public enum LaserType { Lasersight, Flashlight }

/// <summary>A beam that stretches to whatever it points at.</summary>
public sealed class Laser : LaserBehaviour
{
    /// <summary>The beam's scale for each metre that it reaches.</summary>
    public const float ScalePerMetre = 5;

    public Sprite? sprite;
    public LaserType laserType;
    public bool active = true;
    public bool turnOffWhileRunning = true;
    public bool turnOffWhileAiming = true;
    public SoundClip? toggleClip;
    public AudioSettings toggleAudioSettings;
    public Transform? laserTransform;
    public float beamThickness = 1.2f;
    public float beamMaxDistance = 500;

    private Transform? beamParent;

    protected override void OnCreate() => beamParent = laserTransform.OrNull()?.Parent;

    protected override void OnFrame()
    {
        if (!laserTransform.Exists() || beamParent == null)
            return;
        // A hit 10 metres away gives a length of 10 * 5 = 50.
        var length = Physics.CastRay(laserTransform.Position, beamParent.Forward, out var hit, beamMaxDistance)
            ? hit.Distance * ScalePerMetre
            : beamMaxDistance;
        beamParent.LocalScale = new Vector3(beamThickness, beamThickness, length);
    }

    public override Sprite? GetSprite() => sprite;
    public override bool GetTurnOffWhileRunning() => turnOffWhileRunning;
    public override bool GetTurnOffWhileAiming() => turnOffWhileAiming;

    public override void Toggle()
    {
        active = !active;
        Reapply();
        // The sound is optional and plays for switching off as well as on.
        if (toggleClip.Exists())
            ServiceLocator.Current.Get<IAudioManagerService>().PlayOneShot(toggleClip, toggleAudioSettings);
    }

    public override void Reapply() => laserTransform.OrNull()?.SceneObject.SetActive(active);

    public override void Hide() => laserTransform.OrNull()?.SceneObject.SetActive(false);
}
