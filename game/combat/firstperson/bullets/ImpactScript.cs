namespace Brannock.Kestavo.Legacy;

/// <summary>The sound of a bullet's impact, and the end of its mark.</summary>
public sealed class ImpactScript : Behaviour
{
    public bool autoDespawn;
    public float despawnTimer = 10;
    public SoundClip[] impactSounds = [];
    public SoundSource? audioSource;

    protected override void OnFirstFrame()
    {
        // Not a routine: a mark must also go when the level that it lies in has been switched off meanwhile.
        if (autoDespawn)
            SceneObject.Destroy(despawnTimer);

        if (!audioSource.Exists() || impactSounds.GetRandom() is not { } sound)
            return;
        audioSource.Clip = sound;
        audioSource.Play();
    }
}
