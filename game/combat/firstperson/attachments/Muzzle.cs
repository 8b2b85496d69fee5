/*
 * Produces the flash of a shot and hands out the sound, which it does not play itself. OnCreate
 * copies the particle and light prefabs onto the socket; Effect then emits particles and turns the
 * light on, and a delayed call turns it off. Either prefab may be missing, and its half of the
 * effect is then left out.
 */
namespace Brannock.Kestavo;

public sealed class Muzzle : MuzzleBehaviour
{
    public Transform socket = null!;
    public Sprite? sprite;
    public SoundClip? audioClipFire;
    public SceneObject? prefabFlashParticles;
    public int flashParticlesCount = 5;
    public SceneObject? prefabFlashLight;
    public float flashLightDuration;
    public Vector3 flashLightOffset;

    private ParticleSystem? particles;
    private Light? flashLight;

    protected override void OnCreate()
    {
        particles = Mount(prefabFlashParticles, Vector3.Zero)?.Get<ParticleSystem>();
        flashLight = Mount(prefabFlashLight, flashLightOffset)?.Get<Light>();
        // The prefab's light may come enabled, and must stay dark until the first shot.
        SwitchLightOff();
    }

    // Putting the weapon away ends the routine that would have done this.
    protected override void OnDisable() => SwitchLightOff();

    public override Transform GetSocket() => socket;
    public override Sprite? GetSprite() => sprite;
    public override SoundClip? GetAudioClipFire() => audioClipFire;
    public override ParticleSystem? GetParticlesFire() => particles;
    public override int GetParticlesFireCount() => flashParticlesCount;
    public override Light? GetFlashLight() => flashLight;
    public override float GetFlashLightDuration() => flashLightDuration;

    public override void Effect()
    {
        particles.OrNull()?.Emit(flashParticlesCount);
        if (!flashLight.Exists())
            return;
        flashLight.Enabled = true;
        CallLater(SwitchLightOff, flashLightDuration);
    }

    private void SwitchLightOff() => flashLight.OrNull()?.Enabled = false;

    /// <summary>
    /// The offset is measured in the socket's own axes, and the copy becomes its child, so it
    /// follows the barrel.
    /// </summary>
    private SceneObject? Mount(SceneObject? prefab, Vector3 offset) =>
        prefab.OrNull()?.Copy(socket.ToWorldPoint(offset), socket.Rotation, socket);
}
