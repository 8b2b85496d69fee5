namespace Brannock.Kestavo;

/// <summary>Loops the sound of steps while the player walks, and pauses it in between.</summary>
public sealed class FootstepPlayer : Behaviour
{
    public MovementBehaviour movementBehaviour = null!;
    public Animator characterAnimator = null!;
    public SoundSource audioSource = null!;

    /// <summary>Compared with the square of the speed.</summary>
    public float minVelocityMagnitude = 1;
    public SoundClip? audioClipWalking;
    public SoundClip? audioClipRunning;

    protected override void OnCreate()
    {
        if (audioSource.Exists())
            (audioSource.Clip, audioSource.Loop) = (audioClipWalking, true);
    }

    protected override void OnFrame()
    {
        if (this.Lacks(movementBehaviour, characterAnimator, audioSource))
            return;

        if (movementBehaviour.IsGrounded() && movementBehaviour.GetVelocity().LengthSquared() > minVelocityMagnitude)
        {
            // A source goes on with the clip that it started.
            var clip = characterAnimator.GetBool(AHashes.Running) ? audioClipRunning : audioClipWalking;
            if (audioSource.Clip != clip)
                audioSource.Stop();
            audioSource.Clip = clip;
            if (!audioSource.IsPlaying)
                audioSource.Play();
        }
        else if (audioSource.IsPlaying)
        {
            audioSource.Pause();
        }
    }
}
