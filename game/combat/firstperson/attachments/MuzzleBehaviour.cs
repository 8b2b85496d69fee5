namespace Brannock.Kestavo;

/// <summary>The end of the barrel: the sound and the flash of a shot.</summary>
public abstract class MuzzleBehaviour : Behaviour
{
    public abstract Transform GetSocket();
    public abstract Sprite? GetSprite();
    public abstract SoundClip? GetAudioClipFire();
    public abstract ParticleSystem? GetParticlesFire();
    public abstract int GetParticlesFireCount();
    public abstract Light? GetFlashLight();
    public abstract float GetFlashLightDuration();
    public abstract void Effect();
}
